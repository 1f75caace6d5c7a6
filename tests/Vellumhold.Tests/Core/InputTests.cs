/*
 * Checks how the on-screen buttons and the gamepad merge into the static state of `InputManager`.
 * Each test sets up held buttons, steps the game so that input is read, and then looks at the
 * result. xUnit builds a new instance per test, so every case starts with its own game and
 * `Dispose` ends it.
 */
namespace Vellumhold.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestGame game = TestGame.In(Rooms.Empty);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Left Right", null, -1, true, false, InputDevice.Touchscreen)]
    [InlineData("Right", Pad.Left, 1, true, false, InputDevice.Touchscreen)]
    [InlineData("", Pad.Left, -1, true, true, InputDevice.Gamepad)]
    [InlineData("Jump", Pad.Jump, 0, true, true, InputDevice.Gamepad)]
    [InlineData("Fire1", Pad.Right, 1, true, true, InputDevice.Touchscreen)]
    [InlineData("", Pad.Skip, 0, false, true, InputDevice.Gamepad)]
    [InlineData("", Pad.Start, 0, false, false, InputDevice.Touchscreen)]
    public void The_screen_steers_before_the_pad_and_the_device_is_the_one_read_last(
        string onScreen, Pad? onPad, float horizontal, bool hasInput, bool padHasInput, InputDevice device)
    {
        // Dropping empty entries makes "" press nothing, which leaves the pad alone in those rows.
        foreach (var name in onScreen.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Run.Input.VirtualButton(name).Set(true);
        if (onPad is { } button)
            game.Hold(button);

        game.Step();

        Assert.Equal((horizontal, hasInput), (InputManager.HorizontalInput, InputManager.HasInput));
        Assert.Equal((padHasInput, device), (InputManager.GamepadHasInput, InputManager.CurrentInputDevice));
    }

    [Fact]
    public void A_held_jump_is_one_press_and_needs_no_pad()
    {
        game.Run.Input.Gamepad = null;
        game.Run.Input.VirtualButton(InputManager.JUMP).Set(true);

        // The button stays held after this, so the next step shows that a jump counts as input
        // only in the frame of its press.
        Assert.Equal(1, game.Until(() => InputManager.JumpButtonWasPressedThisFrame));
        game.Step();
        Assert.False(InputManager.HasInput);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_buttons_on_the_screen()
    {
        game.Touch(InputManager.RIGHT).Step();
        Assert.Equal(1, InputManager.HorizontalInput);

        game.Run.SetFocus(false);
        // Focus returns before the next step, so the zero below comes from a released button and
        // not from a game still out of focus.
        game.Run.SetFocus(true);
        game.Step(2);

        Assert.Equal(0, InputManager.HorizontalInput);
    }
}
