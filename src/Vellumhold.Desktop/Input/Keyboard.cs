/*
 * Keeps the set of keys that are down, and answers for a gamepad button by looking for a held key
 * bound to it. As keys and not buttons are stored, W and Up can both hold DpadUp, and it is
 * released when neither is down.
 */
using static SDL.SDL_Scancode;

namespace Vellumhold.Desktop;

/// <summary>The keys as buttons of a gamepad. They are read by position, whatever the layout.</summary>
sealed class Keyboard
{
    static readonly (SDL_Scancode Key, GamepadButton Button)[] Bindings =
    [
        (SDL_SCANCODE_UP, GamepadButton.DpadUp),
        (SDL_SCANCODE_W, GamepadButton.DpadUp),
        (SDL_SCANCODE_DOWN, GamepadButton.DpadDown),
        (SDL_SCANCODE_S, GamepadButton.DpadDown),
        (SDL_SCANCODE_LEFT, GamepadButton.DpadLeft),
        (SDL_SCANCODE_A, GamepadButton.DpadLeft),
        (SDL_SCANCODE_RIGHT, GamepadButton.DpadRight),
        (SDL_SCANCODE_D, GamepadButton.DpadRight),
        (SDL_SCANCODE_SPACE, GamepadButton.South),
        (SDL_SCANCODE_Z, GamepadButton.South),
        (SDL_SCANCODE_RETURN, GamepadButton.South),
        (SDL_SCANCODE_KP_ENTER, GamepadButton.South),
        (SDL_SCANCODE_X, GamepadButton.West),
        (SDL_SCANCODE_J, GamepadButton.West),
        (SDL_SCANCODE_TAB, GamepadButton.North),
        (SDL_SCANCODE_ESCAPE, GamepadButton.East),
    ];

    readonly HashSet<SDL_Scancode> held = [];

    public void Handle(in SDL_KeyboardEvent e)
    {
        // Alt+Tab is meant for the desktop, and must not skip a cutscene on the way there.
        var switchesWindows = e.scancode == SDL_SCANCODE_TAB && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // A release counts whatever the modifiers, so Tab pressed before Alt does not stay held.
        // Repeats are ignored, so a key still down after ReleaseAll does not come back until it is
        // pressed anew.
        if (!e.down)
            held.Remove(e.scancode);
        else if (!e.repeat && !switchesWindows)
            held.Add(e.scancode);
    }

    public bool Holds(GamepadButton button)
    {
        foreach (var binding in Bindings)
        {
            if (binding.Button == button && held.Contains(binding.Key))
                return true;
        }

        return false;
    }

    public void ReleaseAll() => held.Clear();
}
