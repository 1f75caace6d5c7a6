namespace Vellumhold.Engine;

/// <summary>The buttons of a gamepad. Those on its face are named by where they lie.</summary>
public enum GamepadButton
{
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    North,
    South,
    West,
    East,
    LeftShoulder,
    LeftTrigger,
    RightShoulder,
    RightTrigger,
    Select,
    Start,
}
