/*
 * Plays a clip in an endless loop, handing over samples when SDL asks for them. SDL calls
 * OnSamplesNeeded, which finds the object through its handle and lets Supply fill the stream from
 * the current position. That position is shared with the device's thread, so a seek takes the
 * stream's lock. Play and Pause merely connect and disconnect the channel, which leaves the
 * position alone.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellumhold.Desktop;

/// <summary>A looping clip that the device's thread reads as it needs it, so that winding is heard at once.</summary>
sealed unsafe class ClipSource : IAudioSource, IDisposable
{
    readonly short[] samples;
    readonly Channel channel;
    GCHandle<ClipSource> self;
    int position;

    public ClipSource(SDL_AudioDeviceID device, string file, Action<string> reportError)
    {
        samples = Clip.Read(file, reportError) ?? [];
        channel = new Channel(device, Clip.Format(channels: 1));
        // The native callback can carry just a pointer. The handle turns into one, and keeps this
        // object from being collected until Dispose.
        self = new GCHandle<ClipSource>(this);
        SDL_SetAudioStreamGetCallback(channel.Stream, &OnSamplesNeeded, GCHandle<ClipSource>.ToIntPtr(self));
    }

    public float Length => (float)samples.Length / Clip.RATE;

    public bool IsPlaying => channel.IsConnected;

    public float Time
    {
        get => (float)Volatile.Read(ref position) / Clip.RATE;
        set
        {
            // The device's thread holds the same lock while it reads.
            SDL_LockAudioStream(channel.Stream);
            // The very end is allowed: Supply then puts 0 samples, wraps the position to 0 and
            // goes on from the start.
            position = Math.Clamp((int)(value * Clip.RATE), 0, samples.Length);
            SDL_UnlockAudioStream(channel.Stream);
        }
    }

    public void Play() => channel.IsConnected = true;

    public void Pause() => channel.IsConnected = false;

    public void Dispose()
    {
        // The stream goes first, since its callback still uses the handle.
        channel.Dispose();
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnSamplesNeeded(nint source, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        GCHandle<ClipSource>.FromIntPtr(source).Target.Supply(neededBytes / sizeof(short));

    void Supply(int needed)
    {
        // With 10 samples, position 8 and 5 needed, this puts 2, wraps to 0, puts 3 and stops at
        // 3. An empty clip has to be kept out, as it would divide by zero.
        while (needed > 0 && samples.Length > 0)
        {
            var count = Math.Min(needed, samples.Length - position);
            channel.Put<short>(samples.AsSpan(position, count));
            position = (position + count) % samples.Length;
            needed -= count;
        }
    }
}
