namespace Vellumhold.Desktop;

/// <summary>A short sound in memory: 16 bits, one channel, <see cref="RATE"/> samples a second.</summary>
static unsafe class Clip
{
    public const int RATE = 44100;

    public static SDL_AudioSpec Format(int channels) =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = channels, freq = RATE };

    /// <summary>The samples of a WAV file, or null if it is missing or damaged; the damage is reported.</summary>
    public static short[]? Read(string file, Action<string> reportError)
    {
        var wanted = Format(channels: 1);
        SDL_AudioSpec stored;
        byte* storedBytes = null, bytes = null;
        uint storedLength;
        int length;
        try
        {
            if (SDL_LoadWAV(file, &stored, &storedBytes, &storedLength)
                && SDL_ConvertAudioSamples(&stored, storedBytes, (int)storedLength, &wanted, &bytes, &length))
            {
                return new ReadOnlySpan<short>(bytes, length / sizeof(short)).ToArray();
            }

            // A missing sound is silence by design, as it is without a sound device.
            if (File.Exists(file))
                reportError($"Cannot play the sound {file}: {SDL_GetError()}");
            return null;
        }
        finally
        {
            SDL_free(storedBytes);
            SDL_free(bytes);
        }
    }
}
