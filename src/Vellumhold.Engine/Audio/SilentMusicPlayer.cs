namespace Vellumhold.Engine;

/// <summary>Musics that load at once, and end only when <see cref="EndPlaying"/> says so.</summary>
public sealed class SilentMusicPlayer : IMusicPlayer
{
    readonly SortedDictionary<int, Track> tracks = [];
    int nextId;

    /// <summary>The file names, without folder or extension, of the musics that are playing.</summary>
    public string[] Playing => [.. tracks.Values.Where(track => track.IsPlaying).Select(track => track.Name)];

    public int LoadedCount => tracks.Count;

    public int Load(string file, Action<int>? loaded = null)
    {
        if (!File.Exists(file))
            return IAudio.NONE;

        var id = ++nextId;
        tracks.Add(id, new Track(Path.GetFileNameWithoutExtension(file)));
        loaded?.Invoke(id);
        return id;
    }

    public void Play(int music, Action<int>? completed = null)
    {
        if (Find(music) is not { } track)
            return;

        track.IsPlaying = true;
        track.Completed = completed ?? track.Completed;
    }

    public void SetLooping(int music, bool looping) => Find(music)?.IsLooping = looping;

    public bool IsPlaying(int music) => Find(music) is { IsPlaying: true };

    public void Pause(int music) => Find(music)?.IsPlaying = false;

    public void Release(int music) => tracks.Remove(music);

    /// <summary>Takes every playing music that does not loop to its end.</summary>
    public void EndPlaying()
    {
        foreach (var (id, track) in tracks.Where(pair => pair.Value is { IsPlaying: true, IsLooping: false }).ToArray())
        {
            track.IsPlaying = false;
            track.Completed?.Invoke(id);
        }
    }

    Track? Find(int music) => tracks.GetValueOrDefault(music);

    sealed class Track(string name)
    {
        public readonly string Name = name;
        public bool IsPlaying;
        public bool IsLooping;
        public Action<int>? Completed;
    }
}
