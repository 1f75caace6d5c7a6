namespace Vellumhold;

/// <summary>The spark at the end of a laser beam, which sprays away from the surface.</summary>
public sealed class LaserHit : Component
{
    const float TIME_TO_SET_SPRITE = 0.05f;

    public required Sprite[] sprites;

    public void UpdateHit(Vector2 position, Vector2 normal)
    {
        Position = position;
        Transform.Up = normal;
    }

    protected override void OnStart() =>
        StartRoutine(Get<SpriteRenderer>().Flicker(sprites, TIME_TO_SET_SPRITE, TIME_TO_SET_SPRITE));
}
