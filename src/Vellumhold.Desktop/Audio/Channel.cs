namespace Vellumhold.Desktop;

/// <summary>A queue of samples that the device mixes in while it is connected. Any thread may use it.</summary>
sealed unsafe class Channel : IDisposable
{
    readonly SDL_AudioDeviceID device;

    public Channel(SDL_AudioDeviceID device, SDL_AudioSpec format)
    {
        this.device = device;
        Stream = SDL_CreateAudioStream(&format, &format);
    }

    public SDL_AudioStream* Stream { get; }

    public int QueuedBytes => SDL_GetAudioStreamQueued(Stream);

    /// <summary>Whether nothing is left to be heard.</summary>
    public bool IsDrained => SDL_GetAudioStreamAvailable(Stream) <= 0;

    public bool IsConnected
    {
        get;
        set
        {
            if (value && !field)
                SDL_BindAudioStream(device, Stream);
            else if (!value)
                SDL_UnbindAudioStream(Stream);
            field = value;
        }
    }

    public void SetFormat(SDL_AudioSpec input) => SDL_SetAudioStreamFormat(Stream, &input, null);

    /// <summary>Drops what is queued, and plays what comes next at that speed and pitch.</summary>
    public void Restart(float rate)
    {
        SDL_ClearAudioStream(Stream);
        SDL_SetAudioStreamFrequencyRatio(Stream, rate);
    }

    public void Put<T>(ReadOnlySpan<T> samples) where T : unmanaged
    {
        fixed (T* first = samples)
            SDL_PutAudioStreamData(Stream, (nint)first, samples.Length * sizeof(T));
    }

    /// <summary>Says that no more is coming, so that the last samples are not held back.</summary>
    public void Finish() => SDL_FlushAudioStream(Stream);

    public void Dispose() => SDL_DestroyAudioStream(Stream);
}
