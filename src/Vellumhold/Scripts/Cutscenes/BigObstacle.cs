namespace Vellumhold;

/// <summary>Chases the player through a tenth level. An <see cref="Obstacle"/> beside it does the harm.</summary>
public class BigObstacle() : CutsceneActor<BigObstacle>(defaultSpeed: 2)
{
    protected override void OnStart() => StartRoutine(Chase());

    IEnumerator<Wait> Chase()
    {
        yield return GameManager.WaitForTheRunner;
        yield return Wait.For(GlideToTarget());
    }
}
