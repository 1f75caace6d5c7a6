namespace Vellumhold;

/// <summary>Changes scenes, one at a time, behind a fade to black. A request made during a load is dropped.</summary>
public sealed partial class SceneLoadingManager : IndestructibleManager<SceneLoadingManager>
{
    const float FADE_DURATION = 0.55f;

    static readonly PerRun<bool> isLoadingScene = new();
    static readonly PerRun<(string? Name, int BuildIndex)> previousScene = new();

    public required Image blackScreen;

    Routine? fadeIn;

    /// <summary>True from an accepted request to the end of the new scene's fade-in.</summary>
    public static bool IsLoadingScene => isLoadingScene.Value;

    public static string? PreviousSceneName => previousScene.Value.Name;
    public static int PreviousSceneBuildIndex => previousScene.Value.BuildIndex;

    static SceneList Scenes => Run.Current.Scenes;

    public static void LoadScene(string sceneName, bool fadeOut = true, float delay = 0)
    {
        // Refused here, because a load that fails behind the fade would leave the screen black for good.
        if (Scenes.IndexOf(sceneName) < 0)
            Log.Error($"There is no scene named '{sceneName}'.");
        else if (!IsLoadingScene)
            Instance!.StartRoutine(Load(sceneName, fadeOut, delay));
    }

    public static void LoadScene(int buildIndex, bool fadeOut = true, float delay = 0) =>
        LoadScene(Scenes.NameAt(buildIndex), fadeOut, delay);

    public static void ReloadCurrentScene(bool fadeOut = true, float delay = 0) =>
        LoadScene(ActiveSceneName(), fadeOut, delay);

    public static void LoadNextScene(bool fadeOut = true, float delay = 0)
    {
        if (Scenes.ActiveIndex < Scenes.Count - 1)
            LoadScene(Scenes.ActiveIndex + 1, fadeOut, delay);
        else
            Log.Error("There is no next scene to be loaded. This is the last scene.");
    }

    public static void LoadSceneSkipping(int scenesCountToSkip, bool fadeOut = true, float delay = 0)
    {
        var target = Scenes.ActiveIndex + scenesCountToSkip;
        if (target >= 0 && target < Scenes.Count)
            LoadScene(target, fadeOut, delay);
        else
            Log.Error($"There is no scene to be loaded after skipping {scenesCountToSkip} scenes.");
    }

    public static void LoadPreviousScene(bool fadeOut = true, float delay = 0)
    {
        if (PreviousSceneName != null)
            LoadScene(PreviousSceneName, fadeOut, delay);
        else
            Log.Error("There is no previous scene to be loaded. This is the first scene loaded.");
    }

    /// <summary>A routine that turns the screen black in a second.</summary>
    public static IEnumerator<Wait> FadeOut()
    {
        var overlay = Instance!.blackScreen;
        overlay.SceneObject.IsActive = true;
        overlay.Color = Color.Black with { A = 0 };
        while (overlay.Color.A < 1)
        {
            overlay.Color = overlay.Color with { A = overlay.Color.A + Time.Delta };
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Lets the black go, which ends the loading state.</summary>
    public static void StartFadeIn() => Instance!.fadeIn = Instance.StartRoutine(Instance.FadeIn());

    protected override void OnStart()
    {
        blackScreen.SceneObject.IsActive = false;
        Scenes.Loaded += StartFadeIn;
        IsReady = true;
    }

    static IEnumerator<Wait> Load(string sceneName, bool fadeOut, float delay)
    {
        // A revive's fade-in may still be running, and its end would pass for the end of this load.
        Instance!.fadeIn?.Stop();
        isLoadingScene.Value = true;
        yield return Wait.Seconds(delay);

        SkipButtonManager.HideSkipButton();
        HandTouchToContinueManager.HideHandTouchToContinue(hideEvenWhenInvisible: false);
        if (fadeOut)
            yield return Wait.For(FadeOut());

        previousScene.Value = (Scenes.ActiveName, Scenes.ActiveIndex);
        Scenes.Load(sceneName);
    }

    IEnumerator<Wait> FadeIn()
    {
        blackScreen.SceneObject.IsActive = true;
        while (blackScreen.Color.A > 0)
        {
            blackScreen.Color = blackScreen.Color with { A = blackScreen.Color.A - Time.Delta / FADE_DURATION };
            yield return Wait.NextFrame;
        }

        blackScreen.SceneObject.IsActive = false;
        if (ActiveSceneName().Contains("Cutscene"))
            SkipButtonManager.ShowSkipButton();
        isLoadingScene.Value = false;
    }
}
