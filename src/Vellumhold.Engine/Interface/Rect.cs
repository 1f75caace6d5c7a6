namespace Vellumhold.Engine;

/// <summary>
/// An object's box within its parent's, in canvas pixels with y up. An object without one fills its parent's box. The
/// object's transform turns, scales and mirrors the box about its centre; the transform's position plays no part.
/// </summary>
public sealed class Rect : Component
{
    /// <summary>A move longer than this within one frame is a jump to another place, and is not smoothed.</summary>
    const float LONGEST_MOTION = 24;

    Vector2 positionBeforeFrame;
    int frameOfLastMove = -1;

    /// <param name="anchor">Both the anchor and the pivot; the centre if left out.</param>
    public Rect(float x, float y, float width, float height, Vector2? anchor = null)
    {
        AnchoredPosition = new Vector2(x, y);
        Size = new Vector2(width, height);
        Pivot = Anchor = anchor ?? Engine.Anchor.Center;
    }

    /// <summary>The point of the parent's box from which the position counts.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point of this box that lies on the position.</summary>
    public Vector2 Pivot { get; set; }

    public Vector2 Size { get; set; }

    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            if (IsRunning && frameOfLastMove != Time.Frame)
                (frameOfLastMove, positionBeforeFrame) = (Time.Frame, field);
            field = value;
        }
    }

    internal Vector2 Motion
    {
        get
        {
            var motion = frameOfLastMove == Time.Frame ? AnchoredPosition - positionBeforeFrame : Vector2.Zero;
            return motion.Length() <= LONGEST_MOTION ? motion : Vector2.Zero;
        }
    }

    /// <summary>
    /// Where an object's box lies on the canvas, from the top left corner with y down, as touches do.
    /// </summary>
    public static Bounds OnCanvas(SceneObject sceneObject) => Placement.Of(sceneObject).Bounds;

    /// <summary>A routine that moves the box straight to an anchored position, at so many pixels a second.</summary>
    public IEnumerator<Wait> GlideTo(Vector2 point, float speed)
    {
        while (!AnchoredPosition.IsAt(point))
        {
            AnchoredPosition = AnchoredPosition.MovedTowards(point, speed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
