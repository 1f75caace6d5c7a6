/*
 * Sends each SDL input event to the object that holds that device's state, then rebuilds the
 * game's gamepad from the keyboard and the pads together. Handle is the way in: key, pad, plug and
 * unplug events end in Merge, while a joystick's own events write straight to its State and return
 * early. Devices are kept under their SDL ids, and ChooseCurrent runs after each change to them.
 */
using static SDL.SDL_EventType;

namespace Vellumhold.Desktop;

/// <summary>
/// Merges the keyboard and every pad into the game's one gamepad, and offers the latest other controller as its
/// joystick. Any of them may come and go at any time.
/// </summary>
sealed class Controllers : IDisposable
{
    static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();

    readonly InputState input;
    readonly Gamepad gamepad;
    readonly string keyboardName;
    readonly Keyboard keyboard = new();
    /// <summary>
    /// Order matters in both dictionaries: new ids go to the end, so the last entry is the latest
    /// device plugged in, and removing it falls back to the one before.
    /// </summary>
    readonly OrderedDictionary<SDL_JoystickID, PluggedPad> pads = [];
    readonly OrderedDictionary<SDL_JoystickID, PluggedJoystick> joysticks = [];

    public Controllers(InputState input)
    {
        this.input = input;
        gamepad = input.Gamepad!;
        // Read before ChooseCurrent first overwrites it, so that the name can return when the last
        // pad is unplugged.
        keyboardName = gamepad.Name;

        // Should this fail, the keyboard still plays.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                keyboard.Handle(e.key);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                pads.GetValueOrDefault(e.gbutton.which)?.Handle(e.gbutton);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                pads.GetValueOrDefault(e.gaxis.which)?.Handle(e.gaxis);
                break;
            case SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP:
                // SDL raises joystick events for gamepads too. Their ids are in pads and not here,
                // so the lookup finds nothing and the press is not counted twice.
                joysticks.GetValueOrDefault(e.jbutton.which)?.Handle(e.jbutton);
                return;
            case SDL_EVENT_JOYSTICK_AXIS_MOTION:
                joysticks.GetValueOrDefault(e.jaxis.which)?.Handle(e.jaxis);
                return;
            case SDL_EVENT_JOYSTICK_ADDED:
                // SDL announces gamepads as joysticks as well, so this one event covers both
                // kinds.
                Plug(e.jdevice.which);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED:
                Unplug(e.jdevice.which);
                break;
            default:
                return;
        }

        Merge();
    }

    /// <summary>For when the window loses the focus, and will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        keyboard.ReleaseAll();
        foreach (var pad in pads.Values)
            pad.ReleaseAll();
        Merge();
    }

    public void Dispose()
    {
        // Copied to an array first, because Unplug removes from the dictionaries being listed. The
        // devices are closed before their subsystem quits.
        foreach (var id in pads.Keys.Concat(joysticks.Keys).ToArray())
            Unplug(id);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    void Plug(SDL_JoystickID id)
    {
        if (SDL_IsGamepad(id))
            pads[id] = new PluggedPad(id);
        else
            joysticks[id] = new PluggedJoystick(id);
        ChooseCurrent();
    }

    void Unplug(SDL_JoystickID id)
    {
        if (pads.Remove(id, out var pad))
            pad.Dispose();
        if (joysticks.Remove(id, out var joystick))
            joystick.Dispose();
        ChooseCurrent();
    }

    void ChooseCurrent()
    {
        gamepad.Name = pads.Values.LastOrDefault()?.Name ?? keyboardName;
        input.Joystick = joysticks.Values.LastOrDefault()?.State;
    }

    void Merge()
    {
        foreach (var button in Buttons)
            gamepad[button].Set(IsHeld(button));
        input.Cancel.Set(IsHeld(GamepadButton.East));

        var (left, right) = (Vector2.Zero, Vector2.Zero);
        foreach (var pad in pads.Values)
            (left, right) = (left + pad.LeftStick, right + pad.RightStick);
        // Sticks add up, so two pads at 0.8 and 0.6 give 1.4, which is cut to 1, and opposite
        // pushes cancel out.
        gamepad.Stick.Value = Vector2.Clamp(left, -Vector2.One, Vector2.One);
        gamepad.RightStick.Value = Vector2.Clamp(right, -Vector2.One, Vector2.One);
    }

    bool IsHeld(GamepadButton button)
    {
        // A button stays held until the last device lets go of it, so releasing it on a pad does
        // not end a press on the keyboard.
        var isHeld = keyboard.Holds(button);
        foreach (var pad in pads.Values)
            isHeld |= pad.Holds(button);
        return isHeld;
    }
}
