namespace Vellumhold.Engine;

/// <summary>
/// A button as one frame sees it. Changes show from the next frame on, and a press that ends before that frame still
/// counts in it, so the shortest tap is never lost.
/// </summary>
public sealed class ButtonState
{
    bool isDown;
    bool wentDown;

    public bool IsHeld { get; private set; }

    /// <summary>True in the first frame of a press only.</summary>
    public bool WasPressed { get; private set; }

    public void Set(bool down)
    {
        wentDown |= down && !isDown;
        isDown = down;
    }

    internal void BeginTick()
    {
        IsHeld = isDown || wentDown;
        WasPressed = wentDown;
        wentDown = false;
    }
}
