namespace Vellumhold;

/// <summary>A platform that stays level while its rotator takes it along a circle.</summary>
public sealed class SwingingPlatform : MobilePlatform
{
    public const float VERTICAL_DISTANCE_OFFSET = 0.5f;

    /// <summary>The remembered position is from before the previous move, so the way from it took two steps.</summary>
    const int STEPS_MEASURED = 2;

    Vector2 previousPosition;
    double previousPositionTime;
    Vector2 velocity;

    public override Vector2 Velocity => velocity;

    public void MovePosition(Vector2 newPosition)
    {
        var elapsed = (float)Time.Since(previousPositionTime);
        velocity = elapsed > 0 ? (newPosition - previousPosition) / (elapsed * STEPS_MEASURED) : Vector2.Zero;
        RememberPosition();
        rigidbody2D.MovePosition(newPosition);
    }

    protected override void OnStart() => RememberPosition();

    protected override void OnContactEnter(Contact contact)
    {
        base.OnContactEnter(contact);
        if (contact.Other.Has<Player>())
            contact.Other.SceneObject.SetParent(SceneObject);
    }

    protected override void OnContactExit(Contact contact)
    {
        base.OnContactExit(contact);
        if (contact.Other.SceneObject.Parent == SceneObject)
            contact.Other.SceneObject.SetParent(null);
    }

    void RememberPosition() => (previousPosition, previousPositionTime) = (Position, Time.Now);
}
