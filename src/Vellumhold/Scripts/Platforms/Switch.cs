namespace Vellumhold;

/// <summary>
/// A pressure plate that is on while the player, a block or an enemy is on it. It is a trigger, because a block could
/// not be pushed up even the lowest solid step.
/// </summary>
public sealed class Switch : Component
{
    public SceneObject? objectThatImplementsISwitchConnected;
    public required Sprite pressedSprite;

    readonly List<SceneObject> objectsPressing = [];
    ISwitchConnectedObject? connectedObject;
    SpriteRenderer spriteRenderer = null!;
    Sprite? normalSprite;

    public bool IsOn { get; private set; }

    protected override void OnStart()
    {
        spriteRenderer = Get<SpriteRenderer>();
        normalSprite = spriteRenderer.Sprite;
        connectedObject = objectThatImplementsISwitchConnected?.Find<ISwitchConnectedObject>();
        if (connectedObject == null)
            Log.Error("There is no object connected to this switch. The interface function calls will not work.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        objectsPressing.Add(other.SceneObject);
        if (IsOn)
            return;

        spriteRenderer.Sprite = pressedSprite;
        connectedObject?.ActionOn();
        if (spriteRenderer.IsVisible)
            SoundManager.PlaySoundEffect(SoundEffects.SWITCH);
        IsOn = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        objectsPressing.Remove(other.SceneObject);
        if (objectsPressing.Count > 0)
            return;

        connectedObject?.ActionOff();
        spriteRenderer.Sprite = normalSprite;
        IsOn = false;
    }
}
