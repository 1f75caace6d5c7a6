namespace Vellumhold;

/// <summary>Starts the first level once the hero has explained the rules.</summary>
public sealed class SpeedrunTutorialController : Singleton<SpeedrunTutorialController>
{
    protected override void OnStart() => StartRoutine(LoadFirstLevelAfterMonologue());

    static IEnumerator<Wait> LoadFirstLevelAfterMonologue()
    {
        yield return Wait.Until(() => PlayerMonologue.Instance is { IsFinished: true });
        SceneLoadingManager.LoadScene("GreenDungeon1");
    }
}
