namespace Vellumhold;

/// <summary>Holds the game mode, the pause and slow motion, and opens the first scene.</summary>
public sealed class GameManager : IndestructibleManager<GameManager>
{
    const int TARGET_FRAME_RATE = 60;

    static readonly PerRun<GameMode> gameMode = new();
    static readonly PerRun<PauseFlag> pauseFlags = new();
    static readonly PerRun<bool> isSlowingDownTime = new();

    /// <summary>Opened in place of the menu or the first cutscene, for a designer who is trying a scene.</summary>
    public string? startScene;

    public static string PLAY_STORE_URL => OnlineSettings.StorePage;

    public static string YOUTUBE_URL => OnlineSettings.VideoChannel;

    public static GameMode GameMode
    {
        get => gameMode.Value;
        set => gameMode.Value = value;
    }

    public static bool GameIsPaused => pauseFlags.Value != PauseFlag.None;

    public static bool IsSlowingDownTime => isSlowingDownTime.Value;

    public static bool IsFirstTimePlayerIsPlaying() =>
        GooglePlayGamesManager.LastDungeonUnlocked == Dungeon.Green
        && GooglePlayGamesManager.LastSubDungeonUnlocked == 1;

    /// <summary>In a speedrun, every threat holds still until the first input, as the clock does.</summary>
    public static Wait WaitForTheRunner => Wait.Until(() => GameMode != GameMode.Speedrun || InputManager.HasInput);

    public static void AddPauseFlag(PauseFlag flag) => SetPauseFlags(pauseFlags.Value | flag);

    public static void RemovePauseFlag(PauseFlag flag) => SetPauseFlags(pauseFlags.Value & ~flag);

    /// <param name="slowdownTime">In seconds of real time.</param>
    public static void SlowdownTimeAndInvokeAction(Action action, float timeScale = 0.25f, float slowdownTime = 1) =>
        Instance!.StartRoutine(SlowdownTime(action, timeScale, slowdownTime));

    protected override void OnStart() => StartRoutine(StartUp());

    static int GetTargetFrameRate() => TARGET_FRAME_RATE;

    IEnumerator<Wait> StartUp()
    {
        Run.Current.TargetFrameRate = GetTargetFrameRate();

        // A request made during another load would be dropped, and the game would never begin.
        yield return Wait.Until(() =>
            GooglePlayGamesManager.IsReady && ObjectPool.IsReady && !SceneLoadingManager.IsLoadingScene);
        if (startScene != null)
            yield return Wait.For(SoundManager.PrepareToOpenDirectly(startScene));
        OpenFirstScene();
        IsReady = true;
    }

    void OpenFirstScene()
    {
        if (startScene != null || !IsFirstTimePlayerIsPlaying())
        {
            SceneLoadingManager.LoadScene(startScene ?? "Menu", fadeOut: false);
            return;
        }

        DungeonSelection.SelectedDungeon = Dungeon.Green;
        SubDungeonSelection.LoadSelectedSubDungeon(1);
    }

    static void SetPauseFlags(PauseFlag flags)
    {
        pauseFlags.Value = flags;
        Player.Instance?.CanMove = !GameIsPaused;
        ApplyTimeScale();
        if (GameIsPaused)
            SoundManager.AddPauseMusicFlag(PauseMusicFlag.GameIsPaused);
        else
            SoundManager.RemovePauseMusicFlag(PauseMusicFlag.GameIsPaused);
    }

    static void ApplyTimeScale(float unlessPaused = 1) => Time.Scale = GameIsPaused ? 0 : unlessPaused;

    static IEnumerator<Wait> SlowdownTime(Action action, float timeScale, float slowdownTime)
    {
        isSlowingDownTime.Value = true;
        ApplyTimeScale(timeScale);
        yield return Wait.RealSeconds(slowdownTime);

        ApplyTimeScale();
        action();
        isSlowingDownTime.Value = false;
    }
}
