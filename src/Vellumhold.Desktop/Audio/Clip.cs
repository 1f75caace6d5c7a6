namespace Vellumhold.Desktop;

/// <summary>A short sound in memory: 16 bits, one channel, <see cref="RATE"/> samples a second.</summary>
static unsafe class Clip
{
    public const int RATE = 44100;

    public static SDL_AudioSpec Format(int channels) =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = channels, freq = RATE };

    /// <summary>The samples of a WAV file, or null if it cannot be read.</summary>
    public static short[]? Read(string file)
    {
        var wanted = Format(channels: 1);
        SDL_AudioSpec stored;
        byte* storedBytes = null, bytes = null;
        uint storedLength;
        int length;
        try
        {
            return SDL_LoadWAV(file, &stored, &storedBytes, &storedLength)
                && SDL_ConvertAudioSamples(&stored, storedBytes, (int)storedLength, &wanted, &bytes, &length)
                ? new ReadOnlySpan<short>(bytes, length / sizeof(short)).ToArray()
                : null;
        }
        finally
        {
            SDL_free(storedBytes);
            SDL_free(bytes);
        }
    }
}
