using NVorbis;

namespace Vellumhold.Desktop;

/// <summary>One Ogg file on its way to the device. The game steers it, and the decoding thread feeds it.</summary>
sealed class StreamedMusic(SDL_AudioDeviceID device, int id, string file, Action<int>? loaded) : IDisposable
{
    /// <summary>About half a second, which outlasts any pause of the decoding thread.</summary>
    const int QUEUED_BYTES = Clip.RATE * sizeof(float);

    readonly Lock gate = new();
    readonly Channel channel = new(device, Clip.Format(channels: 2));
    Action<int>? completed;
    VorbisReader? reader;
    bool isAllQueued;

    public volatile bool IsLooping;

    public string File => file;

    public bool IsDamaged { get; set; }

    public bool IsPlaying => channel.IsConnected;

    public void Play(Action<int>? notice)
    {
        using var scope = gate.EnterScope();
        completed = notice ?? completed;
        channel.IsConnected = true;
    }

    public void Pause()
    {
        using var scope = gate.EnterScope();
        channel.IsConnected = false;
    }

    /// <summary>On the decoding thread: opens the file, keeps the channel filled and tells of the end.</summary>
    public void Feed(float[] buffer)
    {
        if (reader == null)
        {
            Rewind();
            loaded?.Invoke(id);
        }

        if (isAllQueued && channel.IsDrained)
        {
            Pause();
            Rewind();
            completed?.Invoke(id);
        }

        while (!isAllQueued && channel.QueuedBytes < QUEUED_BYTES)
            Decode(buffer);
    }

    public void Dispose()
    {
        channel.Dispose();
        reader?.Dispose();
    }

    void Decode(float[] buffer)
    {
        var count = reader!.ReadSamples(buffer, 0, buffer.Length);
        if (count == 0 && IsLooping)
        {
            Rewind();
            count = reader.ReadSamples(buffer, 0, buffer.Length);
        }

        channel.Put<float>(buffer.AsSpan(0, count));
        isAllQueued = count == 0;
        if (isAllQueued)
            channel.Finish();
    }

    /// <summary>Opening the file again is exact to the sample, which a loop needs.</summary>
    void Rewind()
    {
        reader?.Dispose();
        reader = new VorbisReader(file);
        isAllQueued = false;
        channel.SetFormat(new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = reader.Channels,
            freq = reader.SampleRate,
        });
    }
}
