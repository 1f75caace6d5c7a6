namespace Vellumhold.Engine;

/// <summary>A controller with the usual layout. Its <see cref="Joystick.Stick"/> is the left one.</summary>
public sealed class Gamepad(string name) : Joystick(name, Enum.GetValues<GamepadButton>().Length)
{
    public Stick RightStick { get; } = new();

    public ButtonState this[GamepadButton button] => Controls[(int)button];

    internal override void BeginTick()
    {
        base.BeginTick();
        RightStick.BeginTick();
    }
}
