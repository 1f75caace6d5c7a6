namespace Vellumhold;

/// <summary>A block of sand that sinks away under the player, and is gone a second later.</summary>
public sealed class Quicksand : Component
{
    const float MINIMUM_FALLING_SPEED = 2;
    const float MAXIMUM_FALLING_SPEED = 4;
    const float MINIMUM_FALLING_SOUND_EFFECT_DELTA = 1;
    const float MINIMUM_ROTATION_SPEED = -5;
    const float MAXIMUM_ROTATION_SPEED = 5;
    const float TIME_TO_DESTROY_AFTER_START_TO_FALLING = 1;

    /// <summary>Slowed down, the crack of a crumbling block is the rustle of sand.</summary>
    const float SOUND_EFFECT_RATE = 0.6f;

    static readonly PerRun<double> lastQuicksandSoundEffectPlayedTime = new();

    bool falling;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!falling && other.Has<Player>())
            Fall();
    }

    // The body does the moving, so that the player sinks with it smoothly and can jump off.
    void Fall()
    {
        falling = true;
        var body = Get<RigidBody>();
        body.Velocity = new Vector2(0, -Random.Range(MINIMUM_FALLING_SPEED, MAXIMUM_FALLING_SPEED));
        body.AngularVelocity = Random.Range(MINIMUM_ROTATION_SPEED, MAXIMUM_ROTATION_SPEED);
        SceneObject.DestroyAfter(TIME_TO_DESTROY_AFTER_START_TO_FALLING);

        if (Time.Since(lastQuicksandSoundEffectPlayedTime.Value) < MINIMUM_FALLING_SOUND_EFFECT_DELTA)
            return;
        lastQuicksandSoundEffectPlayedTime.Value = Time.Now;
        SoundManager.PlaySoundEffect(SoundEffects.FALLING_BLOCK_PLAYER_STEPPED, rate: SOUND_EFFECT_RATE);
    }
}
