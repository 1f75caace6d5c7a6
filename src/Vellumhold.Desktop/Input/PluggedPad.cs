/*
 * Opens one gamepad and remembers its held buttons and latest axis values from the events passed
 * to Handle. Holds and the two stick properties work out their answers from that memory when
 * asked, so Controllers can merge pads at any moment.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Vellumhold.Desktop;

/// <summary>One plugged-in gamepad. Its state follows the events one by one, since polling would miss a tap.</summary>
sealed unsafe class PluggedPad(SDL_JoystickID id) : IDisposable
{
    /// <summary>
    /// A trigger is an axis and has to be turned into a button: a raw value of 16384 gives just
    /// over 0.5 and counts as pressed, 16383 does not.
    /// </summary>
    const float TRIGGER_PRESS_POINT = 0.5f;

    readonly SDL_Gamepad* handle = SDL_OpenGamepad(id);
    readonly HashSet<SDL_GamepadButton> held = [];
    /// <summary>
    /// Indexed by SDL's axis number. Each event changes one axis, so a stick's x and y are stored
    /// apart and paired when read.
    /// </summary>
    readonly float[] axes = new float[(int)SDL_GAMEPAD_AXIS_COUNT];

    public string? Name => SDL_GetGamepadName(handle);

    public Vector2 LeftStick => Axes.Stick(Axis(SDL_GAMEPAD_AXIS_LEFTX), Axis(SDL_GAMEPAD_AXIS_LEFTY));

    public Vector2 RightStick => Axes.Stick(Axis(SDL_GAMEPAD_AXIS_RIGHTX), Axis(SDL_GAMEPAD_AXIS_RIGHTY));

    public void Handle(in SDL_GamepadButtonEvent e)
    {
        if (e.down)
            held.Add(e.Button);
        else
            held.Remove(e.Button);
    }

    public void Handle(in SDL_GamepadAxisEvent e) => axes[e.axis] = Axes.Value(e.value);

    /// <summary>
    /// The face buttons are matched by their place on the pad, not by the letter printed on them. A
    /// button not listed is never held.
    /// </summary>
    public bool Holds(GamepadButton button) => button switch
    {
        GamepadButton.DpadUp => held.Contains(SDL_GAMEPAD_BUTTON_DPAD_UP),
        GamepadButton.DpadDown => held.Contains(SDL_GAMEPAD_BUTTON_DPAD_DOWN),
        GamepadButton.DpadLeft => held.Contains(SDL_GAMEPAD_BUTTON_DPAD_LEFT),
        GamepadButton.DpadRight => held.Contains(SDL_GAMEPAD_BUTTON_DPAD_RIGHT),
        GamepadButton.North => held.Contains(SDL_GAMEPAD_BUTTON_NORTH),
        GamepadButton.South => held.Contains(SDL_GAMEPAD_BUTTON_SOUTH),
        GamepadButton.West => held.Contains(SDL_GAMEPAD_BUTTON_WEST),
        GamepadButton.East => held.Contains(SDL_GAMEPAD_BUTTON_EAST),
        GamepadButton.LeftShoulder => held.Contains(SDL_GAMEPAD_BUTTON_LEFT_SHOULDER),
        GamepadButton.RightShoulder => held.Contains(SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER),
        GamepadButton.LeftTrigger => Axis(SDL_GAMEPAD_AXIS_LEFT_TRIGGER) >= TRIGGER_PRESS_POINT,
        GamepadButton.RightTrigger => Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) >= TRIGGER_PRESS_POINT,
        GamepadButton.Select => held.Contains(SDL_GAMEPAD_BUTTON_BACK),
        GamepadButton.Start => held.Contains(SDL_GAMEPAD_BUTTON_START),
        _ => false,
    };

    public void ReleaseAll()
    {
        held.Clear();
        // Sticks and triggers live here and not in held, so without this a pushed stick would go
        // on steering.
        Array.Clear(axes);
    }

    public void Dispose() => SDL_CloseGamepad(handle);

    float Axis(SDL_GamepadAxis axis) => axes[(int)axis];
}
