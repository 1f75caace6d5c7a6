namespace Vellumhold;

/// <summary>The pooled side of a dropped pickup: the toss, and the ways into and out of the pool.</summary>
public sealed class DroppedCollectable : Component
{
    const float MAXIMUM_JUMP_HORIZONTAL_SPEED = 2;
    const float MINIMUM_JUMP_HEIGHT = 1;
    const float MAXIMUM_JUMP_HEIGHT = 2;

    public bool addForceToRigidbodyOnEnable = true;

    RigidBody rigidbody2D = null!;

    public ObjectPoolTemplate ObjectPoolTemplate => field ??= Get<ObjectPoolTemplate>();

    public void AddForceToRigidbody()
    {
        var sideways = Random.Range(-MAXIMUM_JUMP_HORIZONTAL_SPEED, MAXIMUM_JUMP_HORIZONTAL_SPEED);
        var height = Random.Range(MINIMUM_JUMP_HEIGHT, MAXIMUM_JUMP_HEIGHT);
        rigidbody2D.AddImpulse(new Vector2(sideways, rigidbody2D.SpeedToRise(height)));
    }

    public void Destroy()
    {
        ObjectPool.Destroy(ObjectPoolTemplate);
        addForceToRigidbodyOnEnable = true;
    }

    /// <summary>Takes this very copy out of the pool again, without a toss.</summary>
    public void Reconstruct(Vector2 position)
    {
        addForceToRigidbodyOnEnable = false;
        ObjectPool.Instantiate(ObjectPoolTemplate.templateUsedToInstantiate!, position, rotation: 0, SceneObject);

        // A scene load frees the copy without a word, and its next use must be tossed.
        addForceToRigidbodyOnEnable = true;
    }

    /// <summary>Unlike a placed pickup, a drop may also have appeared or moved since the checkpoint.</summary>
    public void Restore(bool wasActive, Vector2 position)
    {
        if (!wasActive)
            Destroy();
        else if (SceneObject.IsActive)
            Position = position;
        else
            Reconstruct(position);
    }

    protected override void OnCreate() => rigidbody2D = Get<RigidBody>();

    protected override void OnEnable()
    {
        rigidbody2D.Velocity = Vector2.Zero;
        if (addForceToRigidbodyOnEnable)
            AddForceToRigidbody();
    }
}
