/*
 * Turns one touch, seen frame by frame, into calls to the handlers of the objects under it. The
 * event system calls Move while the touch lasts, then Lift once. The object pressed at the start
 * is kept to the end, while the one pointed at follows the finger.
 */
namespace Vellumhold.Engine;

/// <summary>Follows one touch from its beginning to its end, and tells the handlers of the objects it meets.</summary>
sealed class Pointer(long id, Vector2 position)
{
    SceneObject? pressed;
    SceneObject? pointedAt;

    public long Id { get; } = id;

    /// <summary>Whether the object takes touches now.</summary>
    public static bool IsHeardBy(SceneObject? target) =>
        target?.Find<IPointerHandler>() is Component { IsRunning: true };

    public void Move(in Touch touch, SceneObject? target)
    {
        PointAt(target);
        if (touch.Began)
            Tell(pressed = target, static handler => handler.OnPointerDown());
        else if (touch.Position != position)
            Tell(pressed, static handler => handler.OnPointerDrag());
        position = touch.Position;
    }

    public void Lift()
    {
        // Settled before PointAt(null) clears pointedAt. A touch on nothing has two equal nulls
        // here, and IsHeardBy turns them down.
        var isClick = pressed == pointedAt && IsHeardBy(pressed);
        Tell(pressed, static handler => handler.OnPointerUp());
        PointAt(null);
        if (isClick)
            Tell(pressed, static handler => handler.OnPointerClick());
    }

    static void Tell(SceneObject? target, Action<IPointerHandler> news) => target?.ForEach(news);

    void PointAt(SceneObject? target)
    {
        if (target == pointedAt)
            return;
        Tell(pointedAt, static handler => handler.OnPointerExit());
        pointedAt = target;
        Tell(target, static handler => handler.OnPointerEnter());
    }
}
