namespace Vellumhold;

/// <summary>Lies around the first level's entrance. Walking out of it ends the hint that the level opens with.</summary>
public sealed class WalkTutorial : Tutorial
{
    protected override void ActionOnPlayerExit()
    {
        WalkTutorialHand.Hide();
        SceneObject.IsActive = false;
    }
}
