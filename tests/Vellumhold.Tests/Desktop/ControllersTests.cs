/*
 * Feeds controller and keyboard input to the game and checks how the hero and the input state
 * respond. Plug attaches a virtual device, the tests set its axes and buttons, and Play passes the
 * events SDL has queued to Controllers before it steps the game. Key skips the queue and hands its
 * event straight to Controllers. Nothing set on a virtual device reaches the game until the next
 * Play.
 */
using SDL;
using static SDL.SDL3;

namespace Vellumhold.Tests;

/// <summary>Plays the game through SDL's own events, with virtual controllers in place of real ones.</summary>
public sealed unsafe class ControllersTests : IDisposable
{
    readonly TestGame game = TestGame.In("""
        #..................#
        #..................#
        #..................#
        #.P................#
        ####################
        """);

    readonly Controllers controllers;

    /// <summary>
    /// Built in the constructor because it needs the input of the game, which the field initializer
    /// has made by then.
    /// </summary>
    public ControllersTests() => controllers = new Controllers(game.Run.Input);

    [Fact]
    public void A_pad_plugged_in_during_play_steers_and_lets_go_when_unplugged_in_mid_jump()
    {
        var pad = Plug(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD);
        // 3000 of 32767 is about 0.09 of full tilt, which must read as a stick at rest.
        SDL_SetJoystickVirtualAxis(pad, 0, 3000);
        Play(10);
        Assert.Equal(Vector2.Zero, game.Run.Input.Gamepad!.Stick.Value);

        SDL_SetJoystickVirtualAxis(pad, 0, short.MaxValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Play(5);
        Assert.True(game.Player is { GoingRight: true, GoingUp: true });

        // No release is sent for the stick or the button, so the unplugging itself has to let go
        // of both. The Gamepad object is still there afterwards, whereas Joystick becomes null.
        SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad));
        Play(3);
        Assert.True(game.Player.IdleHorizontally);
        Assert.False(game.Run.Input.Gamepad[GamepadButton.South].IsHeld);
    }

    [Fact]
    public void A_controller_of_unknown_layout_is_the_joystick()
    {
        var stick = Plug(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK);
        // SDL's vertical axis is negative upwards, so the minimum is a full push up.
        SDL_SetJoystickVirtualAxis(stick, 1, short.MinValue);
        SDL_SetJoystickVirtualButton(stick, 3, true);
        Play(1);
        Assert.True(game.Run.Input.Joystick!.Stick.Up.IsHeld);
        Assert.True(game.Run.Input.Joystick.Controls[3].WasPressed);

        SDL_DetachVirtualJoystick(SDL_GetJoystickID(stick));
        Play(1);
        Assert.Null(game.Run.Input.Joystick);
    }

    [Fact]
    public void A_tap_between_two_frames_counts_and_a_button_is_held_until_the_last_of_its_keys_goes_up()
    {
        // Space goes down and up before any step, yet the jump must happen. D and the right arrow
        // both steer right, so letting go of the arrow alone must not stop the hero.
        Key(SDL_Scancode.SDL_SCANCODE_SPACE, down: true);
        Key(SDL_Scancode.SDL_SCANCODE_SPACE, down: false);
        Key(SDL_Scancode.SDL_SCANCODE_D, down: true);
        Key(SDL_Scancode.SDL_SCANCODE_RIGHT, down: true);
        Key(SDL_Scancode.SDL_SCANCODE_RIGHT, down: false);
        Play(5);
        Assert.True(game.Player is { GoingRight: true, GoingUp: true });

        // D is still down here, and no key-up event was sent for it.
        controllers.ReleaseAll();
        Play(3);
        Assert.True(game.Player.IdleHorizontally);
    }

    public void Dispose()
    {
        // Goes first, as it was built upon the game's input.
        controllers.Dispose();
        game.Dispose();
    }

    SDL_Joystick* Plug(SDL_JoystickType type)
    {
        // SDL tells versions of this structure apart by its size, so the version field must hold
        // exactly that.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)type,
            naxes = 2,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // Lets Controllers see the new device and open it. SDL finds a joystick by its ID only
        // once it is open, so without this the result would be null.
        Play(2);
        return SDL_GetJoystickFromID(id);
    }

    void Key(SDL_Scancode key, bool down)
    {
        var type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        controllers.Handle(new SDL_Event { key = new SDL_KeyboardEvent { type = type, scancode = key, down = down } });
    }

    void Play(int frames)
    {
        SDL_Event e;
        // Empties the queue before stepping, so that all the changes made since the last call fall
        // in the same step.
        while (SDL_PollEvent(&e))
            controllers.Handle(e);
        game.Step(frames);
    }
}
