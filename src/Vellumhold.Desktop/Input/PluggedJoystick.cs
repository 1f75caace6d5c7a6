/*
 * Opens one joystick and copies its button and axis events into State, with its first two axes as
 * the stick.
 */
namespace Vellumhold.Desktop;

/// <summary>One plugged-in controller whose layout is unknown.</summary>
sealed unsafe class PluggedJoystick : IDisposable
{
    readonly SDL_Joystick* handle;
    readonly float[] axes = new float[2];

    public PluggedJoystick(SDL_JoystickID id)
    {
        handle = SDL_OpenJoystick(id);
        // SDL gives -1 when it cannot count the buttons, which becomes none.
        State = new Joystick(SDL_GetJoystickName(handle) ?? "Joystick", Math.Max(0, SDL_GetNumJoystickButtons(handle)));
    }

    public Joystick State { get; }

    /// <summary>
    /// A button number beyond the end of Controls is ignored.
    /// </summary>
    public void Handle(in SDL_JoyButtonEvent e) => State.Controls.ElementAtOrDefault(e.button)?.Set(e.down);

    public void Handle(in SDL_JoyAxisEvent e)
    {
        if (e.axis < axes.Length)
            axes[e.axis] = Axes.Value(e.value);
        State.Stick.Value = Axes.Stick(axes[0], axes[1]);
    }

    public void Dispose() => SDL_CloseJoystick(handle);
}
