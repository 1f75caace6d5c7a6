/*
 * Reacts to the motion of a block without ever setting its velocity. Each frame OnUpdate reads the
 * rigid body's horizontal speed and drives the scraping sound and the dust from it, while
 * OnContactEnter answers hard landings on the ground layer. The block also registers with
 * Checkpoint, and its position is kept in a field between SaveState and RestoreSavedState.
 */
namespace Vellumhold;

/// <summary>The level's one block that the player can push. It scrapes as it slides and booms as it lands.</summary>
public sealed class PushableBlock : Singleton<PushableBlock>, IUpdate, ICheckpointSavedObject, IPlayerFireballTarget
{
    const float SMALL_SPEED = 0.01f;
    const float PARTICLES_INSTANTIATED_PER_SECOND = 32;
    const float PARTICLES_INSTANTIATION_MINIMUM_DELTA = 1 / PARTICLES_INSTANTIATED_PER_SECOND;
    const float MAXIMUM_PARTICLES_HORIZONTAL_DISTANCE = 0.5f;
    const float HALF_HEIGHT = 0.5f;
    const float HEAVY_LANDING_SPEED = -10;
    const int HEAVY_LANDING_PARTICLES_COUNT = 30;
    const int GROUND_LAYER = Layers.GROUND;

    RigidBody rigidbody2D = null!;
    double lastTimeInstantiateParticle;
    Vector2 positionOnLastCheckpoint;

    Vector2 Bottom => Position - new Vector2(0, HALF_HEIGHT);

    public void OnUpdate()
    {
        // A still block and a paused game both end here, so a scrape left over from the slide is
        // cut off in the next frame.
        if (MathF.Abs(rigidbody2D.Velocity.X) <= SMALL_SPEED || GameManager.GameIsPaused)
        {
            SoundManager.StopPushableBlockSoundEffect();
            return;
        }

        // The gap is 1 / 32 = 0.03125 s, so at 60 frames a second a particle rises in every second
        // frame.
        if (Time.Since(lastTimeInstantiateParticle) >= PARTICLES_INSTANTIATION_MINIMUM_DELTA)
            RaiseDust();
        SoundManager.PlayPushableBlockSoundEffect();
    }

    public void SaveState() => positionOnLastCheckpoint = Position;

    public void RestoreSavedState() => Position = positionOnLastCheckpoint;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A duplicate that did not become the instance is kept out of the checkpoint.
        if (IsInstance)
            Checkpoint.AddSavedObject(this);
    }

    protected override void OnStart() => rigidbody2D = Get<RigidBody>();

    protected override void OnDisable() => SoundManager.StopPushableBlockSoundEffect();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Checkpoint.RemoveSavedObject(this);
    }

    protected override void OnContactEnter(Contact contact)
    {
        // The limit is negated: a relative Y of 10 or more passes as a landing, while 9.9 is
        // ignored.
        if (contact.Other.Layer != GROUND_LAYER || contact.RelativeVelocity.Y < -HEAVY_LANDING_SPEED)
            return;

        GameplayCamera.ShakeOnImpact();
        SoundManager.PlaySoundEffect(SoundEffects.BOOM);
        ParticlesManager.InstantiateGroundParticles(Bottom, HEAVY_LANDING_PARTICLES_COUNT);
    }

    void RaiseDust()
    {
        var offset = Random.Range(-MAXIMUM_PARTICLES_HORIZONTAL_DISTANCE, MAXIMUM_PARTICLES_HORIZONTAL_DISTANCE);
        ObjectPool.Instantiate(
            ObjectPoolTemplatesManager.Instance!.pushableBlockGroundParticle, Bottom + new Vector2(offset, 0));
        lastTimeInstantiateParticle = Time.Now;
    }
}
