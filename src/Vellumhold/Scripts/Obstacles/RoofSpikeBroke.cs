/*
 * Picks a random sprite, throws the shard upwards with a spin, and destroys it after two seconds.
 */
namespace Vellumhold;

/// <summary>A shard of a shattered icicle.</summary>
public sealed class RoofSpikeBroke : Component
{
    const float ROTATION_SPEED = 45;
    const float TIME_TO_DESTROY = 2;
    const float GO_UP_FORCE = 200;
    const float HALF_FORCE = GO_UP_FORCE / 2;

    public required Sprite[] sprites;

    protected override void OnStart()
    {
        if (Algorithm.GetRandomElement(sprites) is { } sprite)
            Get<SpriteRenderer>().Sprite = sprite;
        else
            Log.Error("There is no sprites to set.");

        // Sideways the force lies between -100 and 100, upwards between 100 and 200, so a shard is
        // thrown at least partly up.
        Get<RigidBody>().AddForce(
            new Vector2(Random.Range(-HALF_FORCE, HALF_FORCE), Random.Range(HALF_FORCE, GO_UP_FORCE)));
        SceneObject.DestroyAfter(TIME_TO_DESTROY);
        StartRoutine(Transform.Spin(ROTATION_SPEED));
    }
}
