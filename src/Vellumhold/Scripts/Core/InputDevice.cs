namespace Vellumhold;

/// <summary>What last gave input. The mouse counts as a touchscreen and the keys as a gamepad.</summary>
public enum InputDevice
{
    Touchscreen,
    Keyboard,
    Gamepad,
}
