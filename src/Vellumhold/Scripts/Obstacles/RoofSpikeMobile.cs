/*
 * Waits as a trigger until Fall starts Drop, which moves the icicle along its own down axis frame
 * by frame. OnTriggerStay ends it on the level, a one-way platform or the player, whether or not
 * it has begun to fall. Both endings go through Shatter, which switches the object off and leaves
 * shards in its place.
 */
namespace Vellumhold;

/// <summary>An icicle, which shatters on the level or on the player.</summary>
public sealed class RoofSpikeMobile : Obstacle
{
    const float FALLING_SPEED = 4;
    const int PARTICLES_COUNT_TO_INSTANTIATE_WHEN_HITTING_GROUND = 10;
    const int PIECES_COUNT = 4;

    public required Template roofSpikeBrokeTemplate;

    SpriteRenderer spriteRenderer = null!;

    /// <summary>Does nothing to an icicle that the player has already broken by jumping into it.</summary>
    public void Fall()
    {
        if (IsRunning)
            StartRoutine(Drop());
    }

    protected override void OnStart()
    {
        Get<Collider>().IsTrigger = true;
        spriteRenderer = Get<SpriteRenderer>();
        SoundManager.LoadSoundEffectsArray(SoundEffects.ROOF_SPIKE_HITTING_GROUND_ARRAY);
    }

    /// <summary>
    /// Leaves out the base method, which would also call TakeDamage on the player; the branch below
    /// does that itself.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other is TilemapCollider || other.Has<OneWayPlatform>())
        {
            // Only the sound depends on being seen; the particles and the shards appear
            // regardless.
            if (spriteRenderer.IsVisible)
            {
                SoundManager.PlayDifferentRandomSoundEffectFromArray(
                    SoundEffects.ROOF_SPIKE_HITTING_GROUND_ARRAY, randomRate: true);
            }

            ParticlesManager.InstantiateGroundParticles(Position, PARTICLES_COUNT_TO_INSTANTIATE_WHEN_HITTING_GROUND);
            Shatter();
        }
        else if (other.SceneObject.Find<Player>() is { } player)
        {
            Shatter();
            player.TakeDamage();
        }
    }

    IEnumerator<Wait> Drop()
    {
        while (true)
        {
            Position -= Transform.Up * (FALLING_SPEED * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    void Shatter()
    {
        // Switched off, not destroyed, so RoofSpike can still call Fall on it later, where the
        // IsRunning check applies.
        SceneObject.IsActive = false;
        for (var i = 0; i < PIECES_COUNT; i++)
            roofSpikeBrokeTemplate.Instantiate(Position);
    }
}
