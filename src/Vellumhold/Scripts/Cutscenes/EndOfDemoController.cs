namespace Vellumhold;

/// <summary>Tells the player that the story stops here.</summary>
public sealed class EndOfDemoController : Component
{
    protected override void OnStart() => StartRoutine(ShowMessage());

    // The message pauses the game, which would freeze the fade-in.
    static IEnumerator<Wait> ShowMessage()
    {
        yield return Wait.Until(() => !SceneLoadingManager.IsLoadingScene);
        UIManager.Show(UIScreens.EndOfDemoMessage);
    }
}
