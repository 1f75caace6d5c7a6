namespace Vellumhold.Desktop;

/// <summary>The machine's default sound device. SDL mixes the channels.</summary>
sealed unsafe class Speakers : IAudio, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly List<IDisposable> parts = [];
    readonly Action<string> reportError;

    Speakers(SDL_AudioDeviceID device, Action<string> reportError)
    {
        (this.device, this.reportError) = (device, reportError);
        Music = Own(new MusicPlayer(device, reportError));
    }

    public IMusicPlayer Music { get; }

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            SDL_SetAudioDeviceGain(device, value ? 0 : 1);
        }
    }

    /// <summary>Null if the machine has no sound device.</summary>
    public static Speakers? Open(Action<LogLevel, string> writeLog)
    {
        // Without a sound card only a sound server can help, and trying ALSA prints a page of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire"u8);

        var format = Clip.Format(channels: 2);
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format)
            : 0;
        if (device != 0)
            return new Speakers(device, message => writeLog(LogLevel.Error, message));

        writeLog(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public IEffectPool CreateEffectPool(int streamCount) => Own(new EffectPool(device, streamCount, reportError));

    public IAudioSource CreateSource(string file) => Own(new ClipSource(device, file, reportError));

    /// <summary>Holds every sound where it is, for as long as the game itself stands still.</summary>
    public void SetSuspended(bool suspended)
    {
        if (suspended)
            SDL_PauseAudioDevice(device);
        else
            SDL_ResumeAudioDevice(device);
    }

    public void Dispose()
    {
        parts.ForEach(part => part.Dispose());
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    T Own<T>(T part) where T : IDisposable
    {
        parts.Add(part);
        return part;
    }
}
