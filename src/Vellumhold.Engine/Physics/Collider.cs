namespace Vellumhold.Engine;

/// <summary>
/// A shape that blocks bodies or, as a trigger, reports what overlaps it. Two colliders meet only if their layers do
/// (see <see cref="Physics.LetMeet"/>). Triggers turn with their object; solid colliders stay upright.
/// </summary>
public abstract class Collider(int layer) : Component
{
    const int STALE = -1;

    List<Collider>? ignored;
    Figure figure;
    Bounds bounds;
    int versionOfFigure = STALE;

    public int Layer { get; } = layer;

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Solid?.Remove();
        }
    }

    /// <summary>A solid collider that only holds up what comes down on it from above.</summary>
    public bool IsOneWay { get; init; }

    /// <summary>From the object to the centre of the shape, before scale and rotation.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            versionOfFigure = STALE;
        }
    }

    /// <summary>The box in the world around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    internal Figure Figure
    {
        get
        {
            Measure();
            return figure;
        }
    }

    /// <summary>The stand-in for this collider in the rigid-body solver, made at its first step as a solid.</summary>
    internal Solid? Solid { get; set; }

    /// <summary>Rises when a shape that is kept elsewhere changes.</summary>
    internal virtual int ShapeVersion => 0;

    /// <summary>
    /// Lets this collider and <paramref name="other"/> pass through each other for as long as both exist.
    /// </summary>
    public void IgnoreCollisionWith(Collider other)
    {
        ignored ??= [];
        ignored.RemoveAll(static collider => collider.SceneObject.IsDestroyed);
        if (!ignored.Contains(other))
            ignored.Add(other);
    }

    /// <summary>
    /// Copies the current touches, with the relative velocities they have now, and returns their number.
    /// </summary>
    public int GetContacts(Span<Contact> contacts) => Run.Current.Physics.GetContacts(this, contacts);

    internal bool Ignores(Collider other) =>
        ignored?.Contains(other) == true || other.ignored?.Contains(this) == true;

    internal virtual bool Overlaps(in Figure other) => Figure.Overlaps(other);

    internal virtual bool Cast(Vector2 start, Vector2 way, out float fraction, out Vector2 normal) =>
        Figure.Cast(start, way, out fraction, out normal);

    /// <summary>Gives the solver the shape, around the centre of <see cref="Figure"/>.</summary>
    internal abstract void AddShapes(Solid solid);

    private protected abstract Figure MakeFigure(Vector2 center);

    /// <summary>To be called when a property of the shape changes.</summary>
    private protected void Reshape()
    {
        versionOfFigure = STALE;
        Solid?.Remove();
    }

    protected override void OnEnable() => Run.Current.Physics.Add(this);

    protected override void OnDisable() => Run.Current.Physics.Remove(this);

    void Measure()
    {
        var version = Transform.Version + ShapeVersion;
        if (versionOfFigure == version)
            return;
        versionOfFigure = version;
        figure = MakeFigure(Transform.ToWorld(Offset));
        bounds = figure.Bounds;
    }
}
