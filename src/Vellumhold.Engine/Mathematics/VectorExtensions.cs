namespace Vellumhold.Engine;

/// <summary>What movers and shapes need of points and directions.</summary>
public static class VectorExtensions
{
    const float ARRIVAL_DISTANCE_SQUARED = 1e-10f;
    const float SHORTEST_DIRECTION = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>Whether two points are the same for a mover.</summary>
        public bool IsAt(Vector2 point) => Vector2.DistanceSquared(vector, point) < ARRIVAL_DISTANCE_SQUARED;

        /// <summary>The point at most <paramref name="distance"/> nearer to <paramref name="point"/>.</summary>
        public Vector2 MovedTowards(Vector2 point, float distance)
        {
            var way = point - vector;
            var length = way.Length();
            return length <= distance || length == 0 ? point : vector + way / length * distance;
        }

        /// <summary>The nearest point between two corners. Where they cross, <paramref name="min"/> wins.</summary>
        public Vector2 ClampedTo(Vector2 min, Vector2 max) => Vector2.Max(Vector2.Min(vector, max), min);

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Direction() =>
            vector.Length() is > SHORTEST_DIRECTION and var length ? vector / length : Vector2.Zero;

        /// <summary>
        /// The vector turned by the angle that takes the x axis to the unit vector <paramref name="axis"/>.
        /// </summary>
        public Vector2 RotatedBy(Vector2 axis) =>
            new(vector.X * axis.X - vector.Y * axis.Y, vector.X * axis.Y + vector.Y * axis.X);

        /// <summary>Undoes a turn by <paramref name="axis"/>.</summary>
        public Vector2 RotatedBack(Vector2 axis) => vector.RotatedBy(axis with { Y = -axis.Y });
    }
}
