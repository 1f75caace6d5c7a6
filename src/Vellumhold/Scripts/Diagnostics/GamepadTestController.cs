/*
 * Repaints a test screen from the current input device in each update. A gamepad takes precedence
 * over a joystick, and with neither only the "disconnected" label is left active. Both paths
 * colour a control by whether it is held, and both find its picture in the images array, which
 * OnCreate fills. The gamepad path covers every button and two sticks, while the joystick path
 * maps numbered controls through JoystickButtons and reads its one stick as the directional pad.
 */
namespace Vellumhold;

/// <summary>Shows the state of every control of the current gamepad, or failing that of a joystick.</summary>
public sealed class GamepadTestController : Component, IUpdate
{
    /// <summary>How far a stick's marker goes, in its parent's measure.</summary>
    public const float STICK_REACH = 64;

    public static readonly Color PressedColor = new(1, 0, 0, 1);
    public static readonly Color NotPressedColor = new(1, 1, 1, 1);

    /// <summary>What a joystick's controls stand for, from its control 1 on.</summary>
    static readonly GamepadButton[] JoystickButtons =
    [
        GamepadButton.North, GamepadButton.East, GamepadButton.South, GamepadButton.West,
        GamepadButton.LeftShoulder, GamepadButton.RightShoulder, GamepadButton.LeftTrigger, GamepadButton.RightTrigger,
        GamepadButton.Select, GamepadButton.Start,
    ];

    static readonly GamepadButton[] GamepadButtons = Enum.GetValues<GamepadButton>();
    static readonly string ControlList =
        "Gamepad controls:\n" + string.Concat(GamepadButtons.Select((button, index) => $"{index}: {button}\n"));

    public required Label joystickInformation, disconnected;
    public required SceneObject joystickControlsParent;
    public required Image dpadUp, dpadDown, dpadLeft, dpadRight;
    public required Image buttonNorth, buttonSouth, buttonWest, buttonEast;
    public required Image leftShoulder, leftTrigger, rightShoulder, rightTrigger;
    public required Image select, start;
    public required Rect leftStick, rightStick;
    public required Label leftStickText, rightStickText;

    /// <summary>Indexed by <see cref="GamepadButton"/>.</summary>
    Image[] images = [];

    public void OnUpdate()
    {
        var device = InputManager.Gamepad ?? InputManager.Joystick;
        joystickInformation.SceneObject.IsActive = joystickControlsParent.IsActive = device != null;
        disconnected.SceneObject.IsActive = device == null;

        // A plain joystick needs at least 11 controls, since ShowJoystick reads Controls[1] to
        // Controls[10]. With fewer, nothing is repainted and the earlier name and colours stay. A
        // null device fails both tests, because a comparison with null is false.
        if (device is Gamepad gamepad)
            ShowGamepad(gamepad);
        else if (device?.Controls.Count > JoystickButtons.Length)
            ShowJoystick(device);
    }

    /// <summary>
    /// The order must match the numeric values of GamepadButton, since images[(int)button] picks
    /// the picture. There are 14 entries, so an enum value of 14 or more would index past the end
    /// until an image is added here.
    /// </summary>
    protected override void OnCreate() => images =
    [
        dpadUp, dpadDown, dpadLeft, dpadRight, buttonNorth, buttonSouth, buttonWest, buttonEast,
        leftShoulder, leftTrigger, rightShoulder, rightTrigger, select, start,
    ];

    static void Paint(Image image, ButtonState state) => image.Color = state.IsHeld ? PressedColor : NotPressedColor;

    static void ShowStick(Stick stick, Rect marker, Label text)
    {
        // The stick's value scales the offset directly: X = 0.5 puts the marker 32 units along
        // from its anchor.
        marker.AnchoredPosition = stick.Value * STICK_REACH;
        text.Text = FormattableString.Invariant($"X={stick.Value.X:F2}\nY={stick.Value.Y:F2}");
    }

    void ShowName(Joystick device) => joystickInformation.Text = $"Joystick Name:\n{device.Name.Trim()}";

    void ShowGamepad(Gamepad gamepad)
    {
        Log.Write(ControlList);
        ShowName(gamepad);
        foreach (var button in GamepadButtons)
            Paint(images[(int)button], gamepad[button]);
        ShowStick(gamepad.Stick, leftStick, leftStickText);
        ShowStick(gamepad.RightStick, rightStick, rightStickText);
    }

    void ShowJoystick(Joystick joystick)
    {
        ShowName(joystick);
        Paint(dpadUp, joystick.Stick.Up);
        Paint(dpadDown, joystick.Stick.Down);
        Paint(dpadLeft, joystick.Stick.Left);
        Paint(dpadRight, joystick.Stick.Right);
        // Control 0 is passed over: i = 0 pairs North with Controls[1], and i = 9 pairs Start with
        // Controls[10].
        for (var i = 0; i < JoystickButtons.Length; i++)
            Paint(images[(int)JoystickButtons[i]], joystick.Controls[i + 1]);
    }
}
