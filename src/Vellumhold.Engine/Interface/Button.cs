namespace Vellumhold.Engine;

/// <summary>
/// A box that answers a click, and the south button while it has the focus. Its image shows its state.
/// </summary>
public sealed class Button(Action? clicked = null) : Component, IPointerHandler
{
    /// <summary>How long a press by key shows, in seconds of real time.</summary>
    const float FLASH_TIME = 0.1f;

    bool isHeld;
    bool isPointedAt;
    double endOfFlash;

    public Action? Clicked { get; set; } = clicked;

    public Sprite? SelectedSprite { get; set; }
    public Sprite? PressedSprite { get; set; }

    /// <summary>False for a button that only a touch can press, such as one that is shown during play.</summary>
    public bool TakesFocus { get; set; } = true;

    public bool IsSelected => EventSystem.Current?.Selected == SceneObject;

    public bool IsPressed => (isHeld && isPointedAt) || Time.RealNow < endOfFlash;

    internal Sprite? StateSprite => (IsPressed ? PressedSprite : null) ?? (IsSelected ? SelectedSprite : null);

    void IPointerHandler.OnPointerEnter() => isPointedAt = true;

    void IPointerHandler.OnPointerExit() => isPointedAt = false;

    void IPointerHandler.OnPointerDown()
    {
        isHeld = true;
        if (TakesFocus)
            EventSystem.Current?.Select(SceneObject);
    }

    void IPointerHandler.OnPointerUp() => isHeld = false;

    void IPointerHandler.OnPointerClick() => Clicked?.Invoke();

    internal void Submit()
    {
        endOfFlash = Time.RealNow + FLASH_TIME;
        Clicked?.Invoke();
    }
}
