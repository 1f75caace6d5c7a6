namespace Vellumhold;

/// <summary>An on-screen control. It follows the finger: sliding on presses it, and sliding off releases it.</summary>
public sealed class GameplayButton : Component, IPointerHandler
{
    /// <summary>The virtual button that it works, such as <see cref="InputManager.JUMP"/>.</summary>
    public required string name;

    public required Image image;
    public required Sprite normalSprite;
    public required Sprite pressedSprite;

    public void SetButtonDown() => Set(down: true);

    public void SetButtonUp() => Set(down: false);

    void IPointerHandler.OnPointerEnter() => SetButtonDown();

    void IPointerHandler.OnPointerExit() => SetButtonUp();

    protected override void OnCreate()
    {
        InputManager.AddButton(this);
        SetButtonUp();
    }

    protected override void OnDisable() => SetButtonUp();

    protected override void OnDestroy() => InputManager.RemoveButton(this);

    void Set(bool down)
    {
        Host.Input.VirtualButton(name).Set(down);
        image.Sprite = down ? pressedSprite : normalSprite;
    }
}
