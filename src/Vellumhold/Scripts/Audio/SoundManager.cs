/*
 * Holds the state that the sound code shares, and prepares it at the start. OnCreate starts
 * Prepare, which waits for the lists of effects and musics, applies the saved setting, creates the
 * effect pool, loads the essential effects and preloads the first track before it sets IsReady.
 * The static methods work on State, while OnUpdate handles the notices that the music player has
 * queued and pauses a scrape that nobody keeps up. PrepareToOpenDirectly waits for IsReady itself,
 * so its caller need not.
 */
using System.Collections.Concurrent;

namespace Vellumhold;

/// <summary>The game's one way to sound: effects by path, the musics, and the scrape of a pushed block.</summary>
public sealed partial class SoundManager : IndestructibleManager<SoundManager>, IUpdate
{
    public const int INVALID_ID = IAudio.NONE;
    public const string SOUND_IS_ON_PLAYER_PREFERENCES_KEY = "SOUND_IS_ON";

    const int STREAM_COUNT = 16;
    const float MUSIC_LOAD_PATIENCE = 1;

    static readonly PerRun<SharedState> shared = new(() => new SharedState());

    public required IAudioSource pushableBlockAudioSource;

    /// <summary>Turning it off silences the effects and the music at once.</summary>
    public static bool soundIsOn
    {
        get => State.soundIsOn;
        set
        {
            State.soundIsOn = value;
            Host.Audio.IsMuted = !value;
        }
    }

    static SharedState State => shared.Value;

    /// <summary>
    /// False until Prepare has read the saved setting, whatever soundIsOn says.
    /// </summary>
    static bool IsAudible => State.soundIsValid && soundIsOn;

    public static bool SoundIsValid() => true;

    public static void SaveSoundIsOnToPlayerPreferences()
    {
        Host.Services.Preferences.SetInt(SOUND_IS_ON_PLAYER_PREFERENCES_KEY, soundIsOn ? 1 : 0);
        Host.Services.Preferences.Save();
    }

    /// <summary>
    /// A player who has never saved the setting gets sound; a saved value other than 1 means off.
    /// </summary>
    public static bool GetSoundIsOnFromPlayerPreferences() =>
        !Host.Services.Preferences.HasKey(SOUND_IS_ON_PLAYER_PREFERENCES_KEY)
        || Host.Services.Preferences.GetInt(SOUND_IS_ON_PLAYER_PREFERENCES_KEY) == 1;

    /// <summary>Does for a level or a boss fight what the menu or the cutscene before it would have done.</summary>
    public static IEnumerator<Wait> PrepareToOpenDirectly(string scene)
    {
        if (!SceneLoadingManager.IsGameplayScene(scene))
            yield break;

        yield return Wait.Until(() => IsReady);
        MakeSoundPoolContainOnlySoundEffectsUsedInDungeon(SceneLoadingManager.GetSceneDungeon(scene));
        if (SceneLoadingManager.IsDungeonScene(scene))
        {
            StartGameplayMusicPlaylist();
            yield break;
        }

        LoadRareMusic(Musics.BOSS_FIGHT);
        // The wait has a limit, so a load that fails or drags on cannot hold the scene up.
        // PlayRareMusic then finds nothing and stays silent.
        var deadline = Time.RealNow + MUSIC_LOAD_PATIENCE;
        yield return Wait.Until(() => RareMusicIsLoaded(Musics.BOSS_FIGHT) || Time.RealNow > deadline);
    }

    public void OnUpdate()
    {
        while (State.notices.TryDequeue(out var notice))
            notice.Handle(notice.MusicID);
        StopForgottenScrape();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second Prepare would replace the pool while the dictionaries still held ids from the
        // first.
        if (IsInstance)
            StartRoutine(Prepare());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Focus is one flag among others, so coming back to the game after a boss has died does
        // not restart the music.
        if (hasFocus)
            RemovePauseMusicFlag(PauseMusicFlag.OnApplicationLoseFocus);
        else
            AddPauseMusicFlag(PauseMusicFlag.OnApplicationLoseFocus);
    }

    static IEnumerator<Wait> Prepare()
    {
        yield return Wait.Until(() => SoundEffects.IsReady && Musics.IsReady);
        soundIsOn = GetSoundIsOnFromPlayerPreferences();
        State.soundIsValid = true;
        // The pool must exist before the essential effects are loaded, as Load gives INVALID_ID
        // without one.
        State.pool = Host.Audio.CreateEffectPool(STREAM_COUNT);
        LoadEssentialSoundEffects();
        // Comes before the preload, which reads the first place of the order.
        Algorithm.Shuffle(State.gameplayMusicsIndexes);
        PreloadNextGameplayMusic();
        // Set last, as PrepareToOpenDirectly goes straight on to use the pool and the preloaded
        // track.
        IsReady = true;
    }

    sealed class SharedState
    {
        public readonly Dictionary<string, int> loadedSoundEffects = [];
        public readonly Dictionary<string, int[]> loadedSoundEffectArrays = [];
        public readonly int[] gameplayMusicsIndexes = [.. Enumerable.Range(0, Musics.GAMEPLAY_MUSICS_ARRAY_SIZE)];
        /// <summary>
        /// Found by id, because the notice of a finished load brings nothing else; the entry then
        /// moves to rareMusicsLoaded.
        /// </summary>
        public readonly Dictionary<int, string> rareMusicsLoading = [];
        public readonly Dictionary<string, int> rareMusicsLoaded = [];

        /// <summary>The one thing here that the music player's thread touches.</summary>
        public readonly ConcurrentQueue<(Action<int> Handle, int MusicID)> notices = [];

        public IEffectPool? pool;
        public bool soundIsOn;
        public bool soundIsValid;

        /// <summary>The place in the playlist of the track that was preloaded last.</summary>
        public uint gameplayMusicsIndex;

        public int currentMusicPlayingID = INVALID_ID;
        public int currentGameplayMusicID = INVALID_ID;
        public int nextGameplayMusicID = INVALID_ID;
        public bool currentMusicPlayingLooping;
        public PauseMusicFlag pauseMusicFlags;
        /// <summary>
        /// A place within the clip, not a moment of the game: it is compared with the source's own
        /// Time.
        /// </summary>
        public float pushableBlockSoundEffectEndTime;
    }
}
