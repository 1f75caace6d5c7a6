/*
 * Keeps track of one current music, whether it comes from the shuffled playlist or was loaded by
 * path as a rare music. Both go through PlayMusic, which records the id and the looping that
 * pausing and resuming act on later. The playlist keeps one track preloaded: when a track ends,
 * its notice waits in a queue until the manager's next update, which plays the preloaded track and
 * loads the one after it. A rare music has to finish loading before it can be played.
 */
namespace Vellumhold;

// The playlist and the rare musics.
public sealed partial class SoundManager
{
    static IMusicPlayer MusicPlayer => Host.Audio.Music;

    /// <summary>Plays a music whatever the pause flags say, and makes it the one that they act on.</summary>
    /// <param name="completed">Called during a frame after it has ended. Without one, the earlier one stays.</param>
    public static void PlayMusic(int id, Action<int>? completed, bool looping)
    {
        MusicPlayer.Play(id, completed == null ? null : OnMainThread(completed));
        MusicPlayer.SetLooping(id, looping);
        State.currentMusicPlayingLooping = looping;
        State.currentMusicPlayingID = id;
    }

    public static void PauseMusic()
    {
        if (IsPlaying(State.currentMusicPlayingID))
            MusicPlayer.Pause(State.currentMusicPlayingID);
    }

    /// <summary>
    /// Passing no callback keeps the one given when the music began, so a gameplay track that was
    /// paused still moves the playlist on when it ends. After a stop or an unload the id is
    /// INVALID_ID, and nothing resumes.
    /// </summary>
    public static void ResumeMusic()
    {
        if (State.currentMusicPlayingID is not INVALID_ID and var id && !IsPlaying(id))
            PlayMusic(id, completed: null, State.currentMusicPlayingLooping);
    }

    /// <summary>
    /// Each flag is a separate reason for silence. With BossDied and OnApplicationLoseFocus both
    /// set, removing the second leaves the first, so the music stays paused.
    /// </summary>
    public static void AddPauseMusicFlag(PauseMusicFlag flag) => SetPauseMusicFlags(State.pauseMusicFlags | flag);

    public static void RemovePauseMusicFlag(PauseMusicFlag flag) => SetPauseMusicFlags(State.pauseMusicFlags & ~flag);

    public static bool GameplayMusicIsPlaying() => State.soundIsValid && IsPlaying(State.currentGameplayMusicID);

    /// <summary>Goes on to the next track. From then on they follow each other, never the same twice.</summary>
    public static void StartGameplayMusicPlaylist()
    {
        // The preloaded track must be taken before the new preload overwrites its id. After
        // Prepare, the first call plays place 0 of the order and loads place 1.
        PlayNextGameplayMusic();
        AdvancePlaylist();
        PreloadNextGameplayMusic();
    }

    public static void StopGameplayMusicPlaylist()
    {
        if (State.currentGameplayMusicID == INVALID_ID)
            return;

        MusicPlayer.Release(State.currentGameplayMusicID);
        // Both ids are cleared, so that ResumeMusic cannot play a released stream and a late
        // completion notice matches nothing. The preloaded track is kept for the next start.
        State.currentMusicPlayingID = INVALID_ID;
        State.currentGameplayMusicID = INVALID_ID;
    }

    public static void LoadRareMusic(string? path)
    {
        if (string.IsNullOrEmpty(path) || State.rareMusicsLoading.ContainsValue(path) || RareMusicIsLoaded(path))
            return;

        // The notice is handled in a later update, so the entry is in rareMusicsLoading by then,
        // even if the load ends at once.
        State.rareMusicsLoading.TryAdd(MusicPlayer.Load(Musics.FileOf(path), OnMainThread(OnRareMusicLoaded)), path);
    }

    /// <summary>Plays nothing unless the music has finished loading.</summary>
    public static void PlayRareMusic(string? path, bool loop = false, Action<int>? completed = null)
    {
        if (FindRareMusic(path) is not INVALID_ID and var id)
            PlayMusic(id, completed, loop);
    }

    public static void UnloadRareMusic(string? path)
    {
        // A music that is still loading is not in this dictionary, and is left to finish.
        if (path == null || !State.rareMusicsLoaded.Remove(path, out var id))
            return;

        MusicPlayer.Release(id);
        State.currentMusicPlayingID = INVALID_ID;
    }

    public static bool RareMusicIsPlaying(string? path) => IsPlaying(FindRareMusic(path));

    static bool RareMusicIsLoaded(string path) => State.rareMusicsLoaded.ContainsKey(path);

    static int FindRareMusic(string? path) =>
        path == null ? INVALID_ID : State.rareMusicsLoaded.GetValueOrDefault(path, INVALID_ID);

    static bool IsPlaying(int id) => id != INVALID_ID && MusicPlayer.IsPlaying(id);

    /// <summary>A notice that any thread may give, and that is handled in the manager's next update.</summary>
    static Action<int> OnMainThread(Action<int> handle)
    {
        // Read here and not inside the notice, so that the music player's thread touches the queue
        // and no other shared state.
        var notices = State.notices;
        return id => notices.Enqueue((handle, id));
    }

    static void SetPauseMusicFlags(PauseMusicFlag flags)
    {
        State.pauseMusicFlags = flags;
        if (flags == PauseMusicFlag.None)
            ResumeMusic();
        else
            PauseMusic();
    }

    static void PlayNextGameplayMusic()
    {
        if (State.nextGameplayMusicID == INVALID_ID)
            return;

        if (State.currentGameplayMusicID != INVALID_ID)
            MusicPlayer.Release(State.currentGameplayMusicID);
        // Not looping, since the end of the track is what moves the playlist on.
        PlayMusic(State.nextGameplayMusicID, OnGameplayMusicCompleted, looping: false);
        State.currentGameplayMusicID = State.nextGameplayMusicID;
        State.nextGameplayMusicID = INVALID_ID;
    }

    static void AdvancePlaylist()
    {
        var order = State.gameplayMusicsIndexes;
        if (++State.gameplayMusicsIndex < order.Length)
            return;

        var lastTrack = order[^1];
        Algorithm.Shuffle(order);
        // Keeps a track from following itself across a reshuffle: if three tracks ran as 2, 0, 1
        // and the new order is 1, 2, 0, another one is drawn to the front.
        if (order[0] == lastTrack)
            Algorithm.DrawAndMoveToFront(order);
        State.gameplayMusicsIndex = 0;
    }

    static void PreloadNextGameplayMusic() => State.nextGameplayMusicID = MusicPlayer.Load(
        Musics.FileOf(Musics.GAMEPLAY_MUSICS_ARRAY + State.gameplayMusicsIndexes[State.gameplayMusicsIndex]));

    static void OnGameplayMusicCompleted(int id)
    {
        // The playlist may have been stopped while the notice waited, and must then stay stopped.
        if (id == State.currentGameplayMusicID)
            StartGameplayMusicPlaylist();
    }

    static void OnRareMusicLoaded(int id)
    {
        // Only now can the music be played: its entry moves from loading, found by id, to loaded,
        // found by path. A failed load gets no entry there, so PlayRareMusic stays silent.
        if (id != INVALID_ID && State.rareMusicsLoading.Remove(id, out var path))
            State.rareMusicsLoaded[path] = id;
    }
}
