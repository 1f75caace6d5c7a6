/*
 * Follows the left mouse button and each finger as touches under their own ids, in canvas
 * coordinates. Handle turns events into Press, which starts or moves a touch, or Lift, which ends
 * it. The ids in down let ReleaseAll end the touches still open.
 */
using static SDL.SDL_EventType;

namespace Vellumhold.Desktop;

/// <summary>Turns fingers and the held mouse button into touches.</summary>
sealed class Pointers
{
    /// <summary>
    /// The mouse's id among the touches, kept apart from the ids SDL gives to fingers.
    /// </summary>
    const long MOUSE = -1;

    readonly InputState input;
    readonly Window window;
    readonly HashSet<long> down = [];

    public Pointers(InputState input, Window window)
    {
        (this.input, this.window) = (input, window);

        // Otherwise a finger would count twice, as itself and as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MOUSE, window.MouseToCanvas(new Vector2(e.button.x, e.button.y)));
                break;
            // Without the button held, moving the mouse is no touch. After ReleaseAll, motion is
            // ignored until the next press.
            case SDL_EVENT_MOUSE_MOTION when down.Contains(MOUSE):
                Press(MOUSE, window.MouseToCanvas(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Lift(MOUSE);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                Press((long)e.tfinger.fingerID, window.FingerToCanvas(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Lift((long)e.tfinger.fingerID);
                break;
        }
    }

    public void ReleaseAll()
    {
        foreach (var id in down)
            input.EndTouch(id);
        down.Clear();
    }

    void Press(long id, Vector2 position)
    {
        // Motion comes through here too; adding an id already in the set changes nothing.
        down.Add(id);
        input.SetTouch(id, position);
    }

    void Lift(long id)
    {
        down.Remove(id);
        input.EndTouch(id);
    }
}
