namespace Vellumhold;

/// <summary>A zone that shows a hint and lights its sign while the player is inside. Only the story has them.</summary>
public class Tutorial : Component
{
    /// <summary>Where walking and the shop are taught.</summary>
    public const string FIRST_LEVEL = "GreenDungeon1";

    public string topMessageKey = "";
    public bool showTopMessageOnPlayerEnter = true;
    public bool hasSign = true;
    public SpriteRenderer? sign;
    public Sprite? signSpriteOff;
    public Sprite? signSpriteOn;

    protected override void OnStart()
    {
        if (GameManager.GameMode == GameMode.Story)
            sign?.SceneObject.IsActive = hasSign;
        else
            SceneObject.IsActive = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Has<Player>())
            return;

        if (showTopMessageOnPlayerEnter)
            GameplayButtons.ShowTopMessage(topMessageKey);
        SetSignSprite(playerEntered: true);
        ActionOnPlayerEnter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Has<Player>())
            return;

        GameplayButtons.HideTopMessage();
        SetSignSprite(playerEntered: false);
        ActionOnPlayerExit();
    }

    protected virtual void ActionOnPlayerEnter() { }

    protected virtual void ActionOnPlayerExit() { }

    /// <summary>Shows the hint for the player's device, and without a gamepad a hand on the on-screen button.</summary>
    protected void TeachButton<THand>(LocalizationKey gamepadKey, LocalizationKey onScreenKey)
        where THand : MovingHand<THand>
    {
        var usesGamepad = InputManager.CurrentInputDevice == InputDevice.Gamepad;
        topMessageKey = (usesGamepad ? gamepadKey : onScreenKey).ToString();
        GameplayButtons.ShowTopMessage(topMessageKey);
        if (!usesGamepad)
            MovingHand<THand>.Show();
    }

    void SetSignSprite(bool playerEntered)
    {
        if (hasSign)
            sign?.Sprite = playerEntered ? signSpriteOn : signSpriteOff;
    }
}
