namespace Vellumhold.Engine;

/// <summary>
/// Hands touches to the controls under them, and moves the focus between buttons. It works in real time, and after the
/// frame's updates, so that the press which closes a window is over by the time the game goes on.
/// </summary>
public sealed class EventSystem : Component, IAfterUpdate
{
    /// <summary>How much more a step aside counts than a step ahead, in the search for the nearest button.</summary>
    const float SIDEWAYS_COST = 3;

    static readonly PerRun<EventSystem?> current = new();
    static readonly Bounds WholeCanvas = new(default, DrawList.CanvasSize);

    readonly List<(SceneObject Object, Bounds Box)> objects = [];
    readonly List<Pointer> pointers = [];
    readonly List<SceneObject> focusHistory = [];
    int frameOfSelection;

    public static EventSystem? Current => current.Value;

    /// <summary>What has the focus. When it goes away, the focus returns to what had it before.</summary>
    public SceneObject? Selected => focusHistory.FindLast(static control => control.IsActiveInHierarchy);

    /// <summary>Gives the focus to an object, or with null to none.</summary>
    public void Select(SceneObject? control)
    {
        focusHistory.RemoveAll(former => control == null || former == control || former.IsDestroyed);
        if (control != null)
            focusHistory.Add(control);
        frameOfSelection = Time.Frame;
    }

    public void OnAfterUpdate()
    {
        var input = Run.Current.Input;
        if (input.Touches.Count > 0 || pointers.Count > 0)
            FollowTouches(input.Touches);

        // The press that brought a screen up must not also work its controls.
        if (input.Gamepad is not { } gamepad || frameOfSelection == Time.Frame)
            return;
        if (PressedDirection(gamepad) is { } direction)
            Navigate(direction);
        else if (gamepad[GamepadButton.South].WasPressed)
            Submit();
    }

    protected override void OnEnable() => current.Value = this;

    protected override void OnDisable()
    {
        if (Current == this)
            current.Value = null;
    }

    static Vector2? PressedDirection(Gamepad pad) =>
        pad[GamepadButton.DpadUp].WasPressed || pad.Stick.Up.WasPressed ? -Vector2.UnitY
        : pad[GamepadButton.DpadDown].WasPressed || pad.Stick.Down.WasPressed ? Vector2.UnitY
        : pad[GamepadButton.DpadLeft].WasPressed || pad.Stick.Left.WasPressed ? -Vector2.UnitX
        : pad[GamepadButton.DpadRight].WasPressed || pad.Stick.Right.WasPressed ? Vector2.UnitX
        : null;

    static bool Blocks(SceneObject sceneObject) => sceneObject.Find<Image>() is { IsRunning: true, BlocksInput: true };

    static bool Continues(IReadOnlyList<Touch> touches, Pointer pointer)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == pointer.Id && !touches[i].Began)
                return true;
        }

        return false;
    }

    /// <summary>How far one box lies from another in a direction, or infinity if it does not lie that way.</summary>
    static float Cost(Bounds from, Bounds to, Vector2 direction)
    {
        var way = to.Center - from.Center;
        var gap = Vector2.Abs(way) - from.Extents - to.Extents;
        var along = Vector2.Abs(direction);
        var aside = Vector2.One - along;
        var ahead = Vector2.Dot(gap, along);
        if (Vector2.Dot(way, direction) <= 0 || ahead < -Vector2.Dot(Vector2.Min(from.Extents, to.Extents), along))
            return float.PositiveInfinity;

        // Of the boxes straight ahead, the one that is best in line wins.
        var offLine = MathF.Abs(Vector2.Dot(way, aside)) / DrawList.CanvasSize.X;
        return ahead + SIDEWAYS_COST * Math.Max(0, Vector2.Dot(gap + Vector2.Min(from.Size, to.Size), aside)) + offLine;
    }

    void FollowTouches(IReadOnlyList<Touch> touches)
    {
        for (var i = pointers.Count - 1; i >= 0; i--)
        {
            if (pointers[i] is var pointer && Continues(touches, pointer))
                continue;
            pointers.RemoveAt(i);
            pointer.Lift();
        }

        Canvas.Survey(objects);
        for (var i = 0; i < touches.Count; i++)
            PointerOf(touches[i]).Move(touches[i], TargetAt(touches[i].Position));
    }

    Pointer PointerOf(in Touch touch)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Id == touch.Id)
                return pointer;
        }

        pointers.Add(new Pointer(touch.Id, touch.Position));
        return pointers[^1];
    }

    SceneObject? TargetAt(Vector2 point)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var (sceneObject, box) = objects[i];
            if (!box.Contains(point))
                continue;
            if (Pointer.IsHeardBy(sceneObject))
                return sceneObject;
            if (Blocks(sceneObject))
                break;
        }

        return null;
    }

    /// <summary>
    /// The button of a surveyed object, if it can take the focus, is on the screen and is not covered.
    /// </summary>
    Button? ReachableButton(int index)
    {
        if (index < 0 || objects[index].Object.Find<Button>() is not { IsRunning: true, TakesFocus: true } button)
            return null;
        var center = objects[index].Box.Center;
        for (var i = index + 1; i < objects.Count; i++)
        {
            if (objects[i].Box.Contains(center) && Blocks(objects[i].Object))
                return null;
        }

        return WholeCanvas.Contains(center) ? button : null;
    }

    int SurveyAndFindSelected()
    {
        Canvas.Survey(objects);
        var selected = Selected;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Object == selected)
                return i;
        }

        return -1;
    }

    void Submit() => ReachableButton(SurveyAndFindSelected())?.Submit();

    /// <summary>Without a focus to start from, any direction leads to the first button.</summary>
    void Navigate(Vector2 direction)
    {
        var from = SurveyAndFindSelected();
        var hasFocus = ReachableButton(from) != null;
        SceneObject? nearest = null;
        var lowestCost = float.PositiveInfinity;
        for (var i = 0; i < objects.Count; i++)
        {
            if (ReachableButton(i) == null)
                continue;
            var cost = hasFocus ? Cost(objects[from].Box, objects[i].Box, direction) : i;
            if (cost < lowestCost)
                (nearest, lowestCost) = (objects[i].Object, cost);
        }

        if (nearest != null)
            Select(nearest);
    }
}
