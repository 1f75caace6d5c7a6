namespace Vellumhold.Engine;

/// <summary>
/// Compares the pairs of colliders that meet in one step with those of the last, and tells their objects.
/// </summary>
sealed class PairTracker(Hook enter, Hook stay, Hook exit)
{
    OrderedDictionary<long, Pair> current = [];
    OrderedDictionary<long, Pair> previous = [];

    public OrderedDictionary<long, Pair>.ValueCollection Pairs => current.Values;

    public void BeginStep()
    {
        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <param name="relativeVelocity">The velocity of <paramref name="b"/> less that of <paramref name="a"/>.</param>
    public void Add(Collider a, Collider b, Vector2 relativeVelocity = default) =>
        current.TryAdd(KeyOf(a, b), new Pair(a, b, relativeVelocity));

    public void Report()
    {
        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key) && !pair.A.SceneObject.IsDestroyed && !pair.B.SceneObject.IsDestroyed)
                Send(exit, pair);
        }

        foreach (var (key, pair) in current)
        {
            if (!previous.ContainsKey(key) && IsIntact(key, pair))
                Send(enter, pair);
        }

        foreach (var (key, pair) in current)
        {
            if (IsIntact(key, pair))
                Send(stay, pair);
        }
    }

    // Keyed by activation, so that a pooled object that is reused between two steps meets everything anew.
    static long KeyOf(Collider a, Collider b) =>
        (long)Math.Min(a.Activation, b.Activation) << 32 | (uint)Math.Max(a.Activation, b.Activation);

    /// <summary>An earlier handler of this step may have switched one of the two off.</summary>
    static bool IsIntact(long key, Pair pair) => pair.A.IsRunning && pair.B.IsRunning && KeyOf(pair.A, pair.B) == key;

    static void Send(Hook hook, Pair pair)
    {
        pair.A.SceneObject.Send(hook, new Contact(pair.B, pair.RelativeVelocity));
        pair.B.SceneObject.Send(hook, new Contact(pair.A, -pair.RelativeVelocity));
    }

    public readonly record struct Pair(Collider A, Collider B, Vector2 RelativeVelocity);
}
