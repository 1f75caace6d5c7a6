/*
 * Keeps loaded effects in memory and mixes each one into a stereo channel when it is played. Play
 * looks up the samples, picks a voice, clears its channel and queues all passes at once, so
 * nothing has to be fed later. Effects and streams are numbered separately, and a stream's number
 * also tells how old the sound on a voice is.
 */
namespace Vellumhold.Desktop;

/// <summary>Plays effects on a fixed number of channels.</summary>
sealed class EffectPool(SDL_AudioDeviceID device, int streamCount, Action<string> reportError)
    : IEffectPool, IDisposable
{
    const int CHUNK_FRAMES = 2048;

    readonly Dictionary<int, short[]> effects = [];
    readonly Voice[] voices = [.. Enumerable.Range(0, streamCount).Select(_ => new Voice(device))];
    int lastEffect;
    int lastStream;

    public int Load(string file)
    {
        if (Clip.Read(file, reportError) is not { } samples)
            return IAudio.NONE;

        effects.Add(++lastEffect, samples);
        return lastEffect;
    }

    /// <summary>
    /// The effect is queued once more than loops says: 0 plays it once, 2 plays it three times. An
    /// unknown effect, or no voice to be had, gives NONE and leaves the voices as they are.
    /// </summary>
    public int Play(int effect, float leftVolume, float rightVolume, int priority, int loops, float rate)
    {
        if (!effects.TryGetValue(effect, out var samples) || ChooseVoice(priority) is not { } voice)
            return IAudio.NONE;

        (voice.Stream, voice.Priority) = (++lastStream, priority);
        // A voice taken from a sound still playing has samples left, which must go before the new
        // ones are queued.
        voice.Channel.Restart(rate);
        for (var pass = 0; pass <= loops; pass++)
            PutInStereo(voice.Channel, samples, Math.Clamp(leftVolume, 0, 1), Math.Clamp(rightVolume, 0, 1));
        voice.Channel.Finish();
        return voice.Stream;
    }

    /// <summary>
    /// Sounds already queued play on, because the channel has its own copy of their samples.
    /// </summary>
    public bool Unload(int effect) => effects.Remove(effect);

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Channel.Dispose();
    }

    static void PutInStereo(Channel channel, short[] samples, float left, float right)
    {
        // One buffer outside the loop keeps the stack use fixed for any length of clip. A clip of
        // 5000 samples goes through it in chunks of 2048, 2048 and 904.
        Span<short> stereo = stackalloc short[CHUNK_FRAMES * 2];
        for (var start = 0; start < samples.Length; start += CHUNK_FRAMES)
        {
            var count = Math.Min(CHUNK_FRAMES, samples.Length - start);
            for (var i = 0; i < count; i++)
            {
                stereo[i * 2] = (short)(samples[start + i] * left);
                stereo[i * 2 + 1] = (short)(samples[start + i] * right);
            }

            channel.Put<short>(stereo[..(count * 2)]);
        }
    }

    /// <summary>
    /// A drained voice is taken at once. Otherwise the oldest sound of no higher priority gives
    /// way: with streams 5, 6 and 7 at priorities 2, 1 and 1, a request of priority 1 takes 6. The
    /// result is null if every voice is busy with something more important.
    /// </summary>
    Voice? ChooseVoice(int priority)
    {
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Channel.IsDrained)
                return voice;
            if (voice.Priority <= priority && (oldest == null || voice.Stream < oldest.Stream))
                oldest = voice;
        }

        return oldest;
    }

    sealed class Voice(SDL_AudioDeviceID device)
    {
        public readonly Channel Channel = new(device, Clip.Format(channels: 2)) { IsConnected = true };
        public int Stream;
        public int Priority;
    }
}
