namespace Vellumhold.Engine;

/// <summary>An analogue stick, which also serves as four buttons.</summary>
public sealed class Stick
{
    const float PRESS_POINT = 0.5f;

    /// <summary>From -1 to 1 on both axes, with y up.</summary>
    public Vector2 Value
    {
        get;
        set
        {
            field = value;
            Up.Set(value.Y >= PRESS_POINT);
            Down.Set(value.Y <= -PRESS_POINT);
            Left.Set(value.X <= -PRESS_POINT);
            Right.Set(value.X >= PRESS_POINT);
        }
    }

    public ButtonState Up { get; } = new();
    public ButtonState Down { get; } = new();
    public ButtonState Left { get; } = new();
    public ButtonState Right { get; } = new();

    internal void BeginTick()
    {
        Up.BeginTick();
        Down.BeginTick();
        Left.BeginTick();
        Right.BeginTick();
    }
}
