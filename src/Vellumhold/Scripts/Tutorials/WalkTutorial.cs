namespace Vellumhold;

/// <summary>Lies around the first level's entrance. Walking out of it ends the level's opening hint.</summary>
public sealed class WalkTutorial : Tutorial
{
    protected override void ActionOnPlayerExit()
    {
        WalkTutorialHand.Hide();
        SceneObject.IsActive = false;
    }
}
