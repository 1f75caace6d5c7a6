/*
 * Manages music by number while a background thread opens, decodes and disposes of it. Load and
 * Release change the shared collections, and FeedUntilClosed picks the changes up on its next
 * pass. Each pass disposes of released music first, then tops up the rest, then sleeps until the
 * interval is over or it is woken. Play, Pause and the other controls act on the music directly
 * and ignore a number that is not loaded.
 */
using System.Collections.Concurrent;

namespace Vellumhold.Desktop;

/// <summary>Streams musics from a thread of its own, which also gives the notices.</summary>
sealed class MusicPlayer : IMusicPlayer, IDisposable
{
    /// <summary>
    /// Far shorter than the half second or so that a music keeps queued, so a late pass is not
    /// heard.
    /// </summary>
    const int FEED_INTERVAL_MS = 20;
    const int BUFFER_SAMPLES = 4096;

    readonly SDL_AudioDeviceID device;
    readonly Action<string> reportError;
    readonly ConcurrentDictionary<int, StreamedMusic> musics = [];
    readonly ConcurrentQueue<StreamedMusic> released = [];
    readonly AutoResetEvent wakeUp = new(false);
    readonly Thread thread;
    volatile bool isClosing;
    int lastId;

    public MusicPlayer(SDL_AudioDeviceID device, Action<string> reportError)
    {
        (this.device, this.reportError) = (device, reportError);
        thread = new Thread(FeedUntilClosed) { Name = "Music", IsBackground = true };
        thread.Start();
    }

    public int Load(string file, Action<int>? loaded = null)
    {
        if (!File.Exists(file))
            return IAudio.NONE;

        var id = ++lastId;
        musics[id] = new StreamedMusic(device, id, file, loaded);
        // Wakes the thread so that the file is opened without waiting out the interval. Damage in
        // it shows up there, after the number has been returned.
        wakeUp.Set();
        return id;
    }

    public void Play(int music, Action<int>? completed = null) => Find(music)?.Play(completed);

    public void SetLooping(int music, bool looping) => Find(music)?.IsLooping = looping;

    public bool IsPlaying(int music) => Find(music) is { IsPlaying: true };

    public void Pause(int music) => Find(music)?.Pause();

    /// <summary>
    /// Taking it out of the dictionary hides it from later passes, and pausing silences it at once,
    /// before the thread gets round to disposing of it.
    /// </summary>
    public void Release(int music)
    {
        if (!musics.TryRemove(music, out var removed))
            return;

        // The decoding thread may be in the middle of it, so that thread disposes of it.
        removed.Pause();
        released.Enqueue(removed);
    }

    public void Dispose()
    {
        isClosing = true;
        wakeUp.Set();
        // The thread uses the event and the musics, so it has to end before either is disposed of.
        // Music released too late for its last pass is still in the queue and is disposed of here.
        thread.Join();
        wakeUp.Dispose();
        foreach (var music in musics.Values.Concat(released))
            music.Dispose();
    }

    StreamedMusic? Find(int music) => musics.GetValueOrDefault(music);

    void FeedUntilClosed()
    {
        // One buffer serves all musics, since they are fed one after another.
        var buffer = new float[BUFFER_SAMPLES];
        while (!isClosing)
        {
            while (released.TryDequeue(out var music))
                music.Dispose();
            foreach (var (_, music) in musics)
                Feed(music, buffer);
            wakeUp.WaitOne(FEED_INTERVAL_MS);
        }
    }

    void Feed(StreamedMusic music, float[] buffer)
    {
        try
        {
            // The mark stays set, so damaged music is skipped from then on and its error is
            // reported once, not on every pass.
            if (!music.IsDamaged)
                music.Feed(buffer);
        }
        catch (Exception error)
        {
            // The decoder throws all kinds of exceptions at a damaged file, and none is worth the game.
            music.IsDamaged = true;
            reportError($"{music.File}: the music cannot be played: {error.Message}");
        }
    }
}
