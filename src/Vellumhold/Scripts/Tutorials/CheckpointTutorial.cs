namespace Vellumhold;

/// <summary>A hint around a checkpoint, which needs no sign. Only the story has it.</summary>
public sealed class CheckpointTutorial : Component
{
    public required string messageKey;

    protected override void OnStart() => SceneObject.IsActive = GameManager.GameMode == GameMode.Story;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Player>())
            GameplayButtons.ShowTopMessage(messageKey);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Has<Player>())
            GameplayButtons.HideTopMessage();
    }
}
