/*
 * Writes a 44-byte header and then the samples into one array of exactly the needed size. Samples
 * must lie from -1 to 1, as nothing here clamps them, and those of two channels must alternate,
 * left first.
 */
namespace Vellumhold.Tools;

/// <summary>Writes 16-bit WAV files.</summary>
static class Wav
{
    const int HEADER_SIZE = 44;
    const int FORMAT_SIZE = 16;
    const short PCM = 1;

    public static byte[] Encode(float[] samples, int channels)
    {
        var dataSize = samples.Length * sizeof(short);
        var bytes = new byte[HEADER_SIZE + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes, its tag and the size itself.
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FORMAT_SIZE);
        writer.Write(PCM);
        writer.Write((short)channels);
        writer.Write(Synthesiser.SAMPLE_RATE);
        writer.Write(Synthesiser.SAMPLE_RATE * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return bytes;
    }
}
