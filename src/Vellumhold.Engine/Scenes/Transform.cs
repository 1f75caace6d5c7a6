namespace Vellumhold.Engine;

/// <summary>Where an object is, in world units with y up. Angles are degrees, counter-clockwise.</summary>
public sealed class Transform
{
    /// <summary>A move longer than this within one frame is a jump to another place, and is not smoothed.</summary>
    const float LONGEST_MOTION = 1.5f;

    readonly Clock clock = Run.Current.Clock;
    Vector2 localPosition;
    Vector2 localScale = Vector2.One;
    float localRotation;
    Vector2 position;
    float rotation;
    Vector2 positionBeforeFrame;
    int frameOfLastMove = -1;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised whenever the placement in the world changes.</summary>
    internal event Action? Changed;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector2 Position
    {
        get => position;
        set
        {
            localPosition = Parent?.ToLocal(value) ?? value;
            Place(value);
        }
    }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            UpdateFromLocal();
        }
    }

    public float Rotation
    {
        get => rotation;
        set
        {
            localRotation = ToLocal(value);
            Orient();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Orient();
        }
    }

    /// <summary>The product of this scale and those of all ancestors.</summary>
    public Vector2 Scale { get; private set; } = Vector2.One;

    /// <summary>The object's x axis in the world. A negative scale does not turn it round.</summary>
    public Vector2 Right { get; private set; } = Vector2.UnitX;

    /// <summary>The object's y axis in the world. Setting it turns the object.</summary>
    public Vector2 Up
    {
        get => new(-Right.Y, Right.X);
        set => Rotation = float.RadiansToDegrees(MathF.Atan2(-value.X, value.Y));
    }

    /// <summary>How far the object moved in the latest frame, for displays that draw between frames.</summary>
    public Vector2 Motion
    {
        get
        {
            var motion = frameOfLastMove == clock.Frame ? position - positionBeforeFrame : Vector2.Zero;
            return motion.LengthSquared() <= LONGEST_MOTION * LONGEST_MOTION ? motion : Vector2.Zero;
        }
    }

    /// <summary>Changes whenever the placement in the world does.</summary>
    internal int Version { get; private set; }

    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    /// <summary>A bare object that marks a place: a waypoint, a muzzle, the end of a walk.</summary>
    public static Transform Marker(Vector2 position, string name = "Marker") =>
        new SceneObject(name) { Position = position }.Transform;

    public void Rotate(float degrees) => Rotation = (rotation + degrees) % 360;

    /// <summary>Whether the object has arrived at <paramref name="point"/>.</summary>
    public bool IsAt(Vector2 point) => position.IsAt(point);

    /// <summary>Moves for one frame straight towards <paramref name="point"/>, never past it.</summary>
    public void StepTowards(Vector2 point, float speed) => Position = position.MovedTowards(point, speed * clock.Delta);

    /// <summary>A routine that moves to <paramref name="point"/> and ends in the frame after it lands there.</summary>
    public IEnumerator<Wait> GlideTo(Vector2 point, float speed)
    {
        while (!IsAt(point))
        {
            StepTowards(point, speed);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A routine that turns the object for ever.</summary>
    public IEnumerator<Wait> Spin(float degreesPerSecond)
    {
        while (true)
        {
            Rotate(degreesPerSecond * clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => position + (localPoint * Scale).RotatedBy(Right);

    internal void ForgetMotion() => positionBeforeFrame = position;

    internal void UpdateFromLocal()
    {
        TakeOrientationFromLocal();
        Place(Parent?.ToWorld(localPosition) ?? localPosition);
    }

    internal void UpdateFromWorld()
    {
        localPosition = Parent?.ToLocal(position) ?? position;
        localRotation = ToLocal(rotation);
        localScale = Scale / (Parent?.Scale ?? Vector2.One);
    }

    Vector2 ToLocal(Vector2 point) => (point - position).RotatedBack(Right) / Scale;

    float ToLocal(float degrees) => Parent is { } parent ? (degrees - parent.rotation) * parent.Handedness : degrees;

    void Orient()
    {
        TakeOrientationFromLocal();
        Place(position);
    }

    void TakeOrientationFromLocal()
    {
        var parent = Parent;
        Scale = localScale * (parent?.Scale ?? Vector2.One);
        var degrees = parent == null ? localRotation : parent.rotation + localRotation * parent.Handedness;
        if (degrees == rotation)
            return;
        rotation = degrees;
        var (sine, cosine) = float.SinCosPi(degrees / 180);
        Right = new Vector2(cosine, sine);
    }

    void Place(Vector2 newPosition)
    {
        if (frameOfLastMove != clock.Frame)
            (frameOfLastMove, positionBeforeFrame) = (clock.Frame, position);
        position = newPosition;
        Version++;
        Changed?.Invoke();

        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.UpdateFromLocal();
    }
}
