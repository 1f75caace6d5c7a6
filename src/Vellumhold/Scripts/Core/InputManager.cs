/*
 * Samples the input devices once a frame and serves the result through static properties. OnUpdate
 * calls UpdateInputs, which fills the per-run snapshot from the Get methods. Those methods read
 * the host directly, and FromScreen and FromGamepad also write the device into the snapshot as a
 * reading passes through. On-screen buttons are registered in a separate list, so that all of them
 * can be released when the game loses focus.
 */
namespace Vellumhold;

/// <summary>Turns the on-screen buttons, the gamepad and touches into one snapshot a frame.</summary>
public sealed class InputManager : IndestructibleManager<InputManager>, IUpdate
{
    public const string LEFT = "Left";
    public const string RIGHT = "Right";
    public const string SHOOT = "Fire1";
    public const string JUMP = "Jump";

    static readonly PerRun<Snapshot> snapshot = new();
    static readonly PerRun<List<GameplayButton>> buttons = new(() => []);

    /// <summary>-1 for left, 1 for right, 0 for neither.</summary>
    public static float HorizontalInput => snapshot.Value.Horizontal;

    public static bool JumpButtonWasPressedThisFrame => snapshot.Value.Jump;
    public static bool ShootButtonWasPressedThisFrame => snapshot.Value.Shoot;
    public static bool SkipButtonWasPressedThisFrame => snapshot.Value.Skip;
    public static bool StartButtonWasPressedThisFrame => snapshot.Value.Start;
    public static bool HasTouchOnScreen => snapshot.Value.HasTouch;
    public static bool GamepadHasInput => snapshot.Value.GamepadHasInput;
    public static InputDevice CurrentInputDevice => snapshot.Value.Device;

    /// <summary>The player is walking, or has just pressed jump or shoot.</summary>
    public static bool HasInput =>
        HorizontalInput != 0 || ShootButtonWasPressedThisFrame || JumpButtonWasPressedThisFrame;

    public static Gamepad? Gamepad => Host.Input.Gamepad;
    public static Joystick? Joystick => Host.Input.Joystick;

    public static void UpdateInputs()
    {
        // A reference, not a copy: FromScreen and FromGamepad write to the same snapshot while the
        // fields below are being filled.
        ref var current = ref snapshot.Value;
        current.HasTouch = Host.Input.Touches.Count > 0;
        // Cleared before the readings, because FromGamepad only ever sets it to true.
        current.GamepadHasInput = false;
        current.Horizontal = GetHorizontalInput();
        current.Shoot = GetShootButtonWasPressedThisFrame();
        current.Skip = GetSkipButtonWasPressedThisFrame();
        current.Jump = GetJumpButtonWasPressedThisFrame();
        current.Start = GetStartWasPressedThisFrame();
    }

    /// <summary>The on-screen buttons win over the gamepad, and left wins over right.</summary>
    public static float GetHorizontalInput()
    {
        // The first match returns, so later sources are not read and do not note their device.
        // With the on-screen right button and the pad's left both held, the result is 1 and the
        // device is Touchscreen.
        if (FromScreen(Host.Input.VirtualButton(LEFT).IsHeld))
            return -1;
        if (FromScreen(Host.Input.VirtualButton(RIGHT).IsHeld))
            return 1;
        if (Gamepad is not { } pad)
            return 0;
        if (FromGamepad(pad[GamepadButton.DpadLeft].IsHeld || pad.Stick.Left.IsHeld))
            return -1;
        return FromGamepad(pad[GamepadButton.DpadRight].IsHeld || pad.Stick.Right.IsHeld) ? 1 : 0;
    }

    public static bool GetShootButtonWasPressedThisFrame() => WasPressed(SHOOT, GamepadButton.West);

    public static bool GetJumpButtonWasPressedThisFrame() => WasPressed(JUMP, GamepadButton.South);

    public static bool GetSkipButtonWasPressedThisFrame() => FromGamepad(WasPressed(GamepadButton.North));

    public static bool GetStartWasPressedThisFrame() => WasPressed(GamepadButton.Start);

    public static void AddButton(GameplayButton button) => buttons.Value.Add(button);

    public static void RemoveButton(GameplayButton button) => buttons.Value.Remove(button);

    public static void SetAllButtonsUp()
    {
        // SetButtonUp must not add or remove a button, since changing the list during the loop
        // throws.
        foreach (var button in buttons.Value)
            button.SetButtonUp();
    }

    public void OnUpdate() => UpdateInputs();

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Nothing is done when focus returns; a button then has to be pressed again.
        if (!hasFocus)
            SetAllButtonsUp();
    }

    static bool WasPressed(string virtualButton, GamepadButton gamepadButton)
    {
        // Both sources are read before the results are combined, so a press on screen does not
        // hide one on the pad. If both come in the same frame, the gamepad is noted last and
        // becomes the current device.
        var onScreen = FromScreen(Host.Input.VirtualButton(virtualButton).WasPressed);
        return FromGamepad(WasPressed(gamepadButton)) || onScreen;
    }

    /// <summary>
    /// False when no gamepad is connected, as null is not equal to true.
    /// </summary>
    static bool WasPressed(GamepadButton button) => Gamepad?[button].WasPressed == true;

    /// <summary>Passes a reading through, noting its device if it is input.</summary>
    static bool FromScreen(bool isInput)
    {
        if (isInput)
            snapshot.Value.Device = InputDevice.Touchscreen;
        return isInput;
    }

    /// <inheritdoc cref="FromScreen"/>
    static bool FromGamepad(bool isInput)
    {
        if (isInput)
            snapshot.Value = snapshot.Value with { Device = InputDevice.Gamepad, GamepadHasInput = true };
        return isInput;
    }

    struct Snapshot
    {
        public float Horizontal;
        public bool Jump;
        public bool Shoot;
        public bool Skip;
        public bool Start;
        public bool HasTouch;
        public bool GamepadHasInput;
        /// <summary>
        /// Not cleared between frames, so it keeps the last device noted. Until there is one, it is
        /// Touchscreen, the enum's zero value.
        /// </summary>
        public InputDevice Device;
    }
}
