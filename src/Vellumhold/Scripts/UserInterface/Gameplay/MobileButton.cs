namespace Vellumhold;

/// <summary>Remembers what the pointer has done on its box, for a scene to read.</summary>
public sealed class MobileButton : Component, IPointerHandler
{
    public bool IsPressed { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsUp { get; private set; }

    void IPointerHandler.OnPointerEnter() => IsPressed = true;

    void IPointerHandler.OnPointerDrag() => (IsPressed, IsDown) = (true, false);

    void IPointerHandler.OnPointerExit() => (IsUp, IsPressed) = (false, false);

    void IPointerHandler.OnPointerDown() => IsDown = true;

    void IPointerHandler.OnPointerUp() => IsUp = true;
}
