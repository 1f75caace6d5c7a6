/*
 * Keeps a body's gravity and drag in step with whether it is in water. Trigger contacts with Water
 * set IsUnderwater, whose setter makes the splash and switches the gravity scale. The drag also
 * depends on the direction of movement, so each physics step works it out again from the stored
 * state.
 */
namespace Vellumhold;

/// <summary>Makes a body lighter under water, slows it as it sinks, and splashes as it goes in and out.</summary>
public sealed class WaterInteractable : Component, IPhysicsStep
{
    const float GRAVITY_SCALE_NORMAL = 3;
    const float GRAVITY_SCALE_UNDERWATER = 2;
    const float DRAG_UNDERWATER = 5;
    const int SPLASH_COUNT = 30;

    public required RigidBody rigidbody2D;
    public bool createWaterSplash;
    public bool playWaterSplashAudioEffect;

    bool isUnderwater;

    public bool IsUnderwater
    {
        get => isUnderwater;
        set
        {
            // The setter does not compare with the old value, so each assignment can splash, even
            // one that changes nothing.
            isUnderwater = value;
            if (createWaterSplash)
                CreateWaterSplash();
            rigidbody2D.GravityScale = value ? GRAVITY_SCALE_UNDERWATER : GRAVITY_SCALE_NORMAL;
        }
    }

    public bool IsMovingDown => rigidbody2D.Velocity.Y < 0;

    /// <summary>A rider is spared the drag, or a descending platform would drop away from under it.</summary>
    bool IsRiding => MobilePlatform.PlayerIsOnMobilePlatform && Has<Player>();

    /// <summary>
    /// The drag falls back to 0 as soon as the body rises, so a jump under water is not held back
    /// by it.
    /// </summary>
    public void OnPhysicsStep() => rigidbody2D.Drag = isUnderwater && IsMovingDown && !IsRiding ? DRAG_UNDERWATER : 0;

    public void CreateWaterSplash()
    {
        for (var i = 0; i < SPLASH_COUNT; i++)
            ObjectPool.Instantiate(ObjectPoolTemplatesManager.Instance!.waterSplash, Position);
        if (playWaterSplashAudioEffect)
            SoundManager.PlayDifferentRandomSoundEffectFromArray(SoundEffects.WATER_SPLASH_ARRAY, randomRate: true);
    }

    protected override void OnEnable()
    {
        // Sets the field and not the property, so that enabling the object makes no splash.
        isUnderwater = false;
        rigidbody2D.GravityScale = GRAVITY_SCALE_NORMAL;
        rigidbody2D.Drag = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Water>())
            IsUnderwater = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Has<Water>())
            return;
        Log.Write($"'{SceneObject.Name}' left '{other.SceneObject.Name}'.");
        IsUnderwater = false;
    }
}
