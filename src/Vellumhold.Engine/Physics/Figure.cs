/*
 * Answers overlap and line-cast questions for boxes and circles in world space. Box tests first
 * turn the other point or line into the box's own frame with RotatedBack, where its sides are
 * level. A circle has zero extents, so DistanceTo and Bounds serve both kinds by adding or
 * subtracting Radius.
 */
namespace Vellumhold.Engine;

/// <summary>A collider's shape in the world: a turned box or, when it has a radius, a circle.</summary>
/// <param name="Axis">The box's x axis.</param>
readonly record struct Figure(Vector2 Center, Vector2 Extents, Vector2 Axis, float Radius = 0)
{
    public Bounds Bounds => Bounds.Around(Center, ExtentsAlong(Vector2.UnitX) + new Vector2(Radius));

    public static Figure Of(Bounds box) => new(box.Center, box.Extents, Vector2.UnitX);

    public bool Overlaps(in Figure other)
    {
        // The distance to a box is 0 inside it, so a circle whose centre is within the box
        // overlaps too. Figures that merely touch do not.
        if (Radius > 0)
            return other.DistanceTo(Center) < Radius;
        if (other.Radius > 0)
            return DistanceTo(other.Center) < other.Radius;
        // Two boxes are apart if a gap shows on an axis of either one, so both frames must be
        // tried.
        return OverlapsAlongOwnAxes(other) && other.OverlapsAlongOwnAxes(this);
    }

    /// <summary>Finds how far along <paramref name="way"/>, from 0 to 1, a line first meets the figure.</summary>
    public bool Cast(Vector2 start, Vector2 way, out float fraction, out Vector2 normal)
    {
        if (Radius > 0)
            return CastCircle(start - Center, way, out fraction, out normal);

        var (from, along) = ((start - Center).RotatedBack(Axis), way.RotatedBack(Axis));
        // The line is inside the box between the latest entry and the earliest exit over both
        // axes. Starting inside leaves fraction at 0 and the normal facing back along the way.
        var exit = 1f;
        (fraction, normal) = (0, -along.Direction());
        for (var i = 0; i < 2; i++)
        {
            if (along[i] == 0)
            {
                // A line parallel to these sides never crosses them, and dividing by its zero step
                // must be avoided.
                if (MathF.Abs(from[i]) > Extents[i])
                    return false;
                continue;
            }

            var side = -MathF.Sign(along[i]);
            // With extent 1, start -3 and step 4, side is -1: entry is (-1 + 3) / 4 = 0.5 and exit
            // is (1 + 3) / 4 = 1.
            var entry = (side * Extents[i] - from[i]) / along[i];
            exit = MathF.Min(exit, (-side * Extents[i] - from[i]) / along[i]);
            if (entry > fraction)
                (fraction, normal) = (entry, (i == 0 ? Vector2.UnitX : Vector2.UnitY) * side);
        }

        normal = normal.RotatedBy(Axis);
        // Fails for a box behind the start, whose exit is negative, and for one past the end,
        // whose entry exceeds 1.
        return fraction <= exit;
    }

    bool CastCircle(Vector2 from, Vector2 way, out float fraction, out Vector2 normal)
    {
        var outside = from.LengthSquared() - Radius * Radius;
        var approach = Vector2.Dot(from, way);
        var discriminant = approach * approach - way.LengthSquared() * outside;
        // The smaller root of the quadratic is the near side. A line that misses has a negative
        // discriminant, so fraction becomes NaN and the range check below rejects it.
        fraction = outside <= 0 ? 0 : (-approach - MathF.Sqrt(discriminant)) / way.LengthSquared();
        normal = (from + way * fraction).Direction();
        return fraction is >= 0 and <= 1;
    }

    float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs((point - Center).RotatedBack(Axis)) - Extents, Vector2.Zero).Length() - Radius;

    bool OverlapsAlongOwnAxes(in Figure other)
    {
        var gap = Vector2.Abs((other.Center - Center).RotatedBack(Axis)) - Extents - other.ExtentsAlong(Axis);
        return gap is { X: < 0, Y: < 0 };
    }

    /// <summary>Half the size of the box's shadow on the two axes of another frame.</summary>
    Vector2 ExtentsAlong(Vector2 frame)
    {
        // Holds the absolute cosine and sine of the angle between the frames. At a quarter turn it
        // is (0, 1), and extents (2, 1) become (1, 2).
        var turn = Vector2.Abs(Axis.RotatedBack(frame));
        return new Vector2(turn.X * Extents.X + turn.Y * Extents.Y, turn.Y * Extents.X + turn.X * Extents.Y);
    }
}
