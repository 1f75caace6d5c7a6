/*
 * Lays out three diagnostic displays: a frame counter, a numbered mark for a position, and a test
 * screen for a gamepad. Each builds its widgets first and then hands their labels, images or rects
 * to a component, which does the updating. The gamepad screen is put together from two helpers,
 * Key and StickGauge, which add their pictures to the shared controls group as they run.
 */
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The developers' tools, which speak English only.</summary>
static class DiagnosticLayouts
{
    /// <summary>
    /// Neighbouring keys of a diamond are 14 apart on both axes, as U at (-78, 0) and L at (-92,
    /// -14), so a side of 13 leaves a gap of 1.
    /// </summary>
    const float KEY_SIZE = 13;
    const float STICK_RADIUS = 12;

    public static SceneObject FrameCounter(bool show)
    {
        var text = Text("", 24).Aligned(Anchor.Right).Outlined().At(-3, -16, Anchor.TopRight);
        var counter = new FramesPerSecondCounter { show = show, framesPerSecondText = text.Label };
        return new SceneObject(nameof(FramesPerSecondCounter), new Canvas(SortingLayers.FLASH), counter).With(text);
    }

    /// <summary>A number to plot where players have died or been hurt.</summary>
    public static Template PositionMark(Color color) => new("PositionMark", () =>
    {
        // Made inside the factory, so that each mark has a label of its own to count on.
        var count = Text("", 24).Outlined(color);
        return Overlay("PositionMark", 0, count).Carrying(new PlayerDeathPositionsMarker { deathCount = count.Label });
    });

    public static SceneObject[] GamepadTest()
    {
        var controls = Group("Controls");
        var information = Text("", 200, Lines(3)).Aligned(Anchor.Top).Outlined().At(0, -4, Anchor.Top);
        var disconnected = Text("No controller is connected.", 200).Outlined();
        var (left, right) = (StickGauge(controls, x: -24), StickGauge(controls, x: 24));
        // Filling these fields also draws the pad: each Key call hangs its picture on the controls
        // group and returns the image, so the group must exist before this.
        var controller = new GamepadTestController
        {
            joystickInformation = information.Label,
            disconnected = disconnected.Label,
            joystickControlsParent = controls,
            dpadUp = Key("U", -78, 0),
            dpadDown = Key("D", -78, -28),
            dpadLeft = Key("L", -92, -14),
            dpadRight = Key("R", -64, -14),
            buttonNorth = Key("Y", 78, 0),
            buttonSouth = Key("A", 78, -28),
            buttonWest = Key("X", 64, -14),
            buttonEast = Key("B", 92, -14),
            leftTrigger = Key("LT", -90, 22, width: 21),
            leftShoulder = Key("LB", -66, 22, width: 21),
            rightShoulder = Key("RB", 66, 22, width: 21),
            rightTrigger = Key("RT", 90, 22, width: 21),
            select = Key("Select", -22, 22, width: 37),
            start = Key("Start", 22, 22, width: 37),
            leftStick = left.Marker,
            leftStickText = left.Text,
            rightStick = right.Marker,
            rightStickText = right.Text,
        };

        // Every button of the pad is being tested, so none may work the way out by a mere press.
        var screen = Overlay(
            "GamepadTest",
            order: 0,
            Backdrop(),
            DarkPanel(224, 92).At(0, -6),
            information,
            disconnected,
            controls,
            Text("Hold Esc (pad: B) to leave.", 200).Outlined().At(0, 5, Anchor.Bottom),
            BackButton().TouchOnly().OnClick(Leave));
        return [new("Camera", new Camera()), screen.Carrying(controller).Carrying(new HoldToLeave(Leave))];

        // Shared by the touch-only button and the held key, so both ways out behave alike.
        static void Leave() => SceneLoadingManager.LoadScene("Menu", fadeOut: false);

        Image Key(string name, float x, float y, float width = KEY_SIZE) =>
            controls.AddChild(Frame("hud/pad-key", width, KEY_SIZE, Text(name, width)).Named(name).At(x, y)).Image;
    }

    /// <summary>The marker's parent shrinks a stick's reach to the gauge; the marker keeps its own size.</summary>
    static (Rect Marker, Label Text) StickGauge(SceneObject controls, float x)
    {
        // A marker moved by STICK_REACH within its parent lands STICK_REACH * SCALE = 12 from the
        // gauge's centre, inside the 16.5 that is half the frame's width. The marker's own scale
        // of 1 / SCALE cancels the parent's, so the two must change together.
        const float SCALE = STICK_RADIUS / GamepadTestController.STICK_REACH;
        var (marker, text) = (Picture("hud/pad-stick"), Text("", 44, Lines(2)).Colored(Vellum));
        var reach = Box(0, 0, marker);
        reach.Transform.LocalScale = new Vector2(SCALE);
        marker.Transform.LocalScale = new Vector2(1 / SCALE);
        controls.With(Frame("ui/inset", 33, 33, reach).At(x, -5), text.At(x, -35));
        return (marker.Rect, text.Label);
    }
}
