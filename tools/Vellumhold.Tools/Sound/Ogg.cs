/*
 * Pipes a WAV through an oggenc process and returns what it writes, all in memory; a missing
 * program or a failing exit code becomes an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vellumhold.Tools;

/// <summary>Compresses music with <c>oggenc</c>.</summary>
static class Ogg
{
    /// <summary>The serial number is fixed because a random one would change the file at every bake.</summary>
    const string ARGUMENTS = "--quiet --quality 4 --serial 1 --output - -";

    public static byte[] Encode(byte[] wav)
    {
        using var encoder = StartEncoder();
        using var ogg = new MemoryStream();
        // Reading starts before writing: otherwise oggenc could block on a full output pipe while
        // this side blocks on its input.
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(ogg);
        // Disposing the stream closes the pipe, which tells oggenc that the input has ended;
        // without that, the wait below would not finish.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(wav);
        reading.Wait();
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? ogg.ToArray() : throw new IOException($"oggenc failed ({encoder.ExitCode})");
    }

    static Process StartEncoder()
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", ARGUMENTS)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new IOException("Baking music needs oggenc, from the package vorbis-tools.");
        }
    }
}
