/*
 * Fits a lava box's texture to its scale and lays two surfaces along its top. OnStart tiles the
 * body, calls CreateSurface, and then starts a flicker whose callback shifts the texture at
 * random. MobileLava builds on this class and reads Top to tell how high the lava stands.
 */
namespace Vellumhold;

/// <summary>A seething box of lava, as large as its object's scale.</summary>
public class Lava : Obstacle
{
    const int SURFACE_TEMPLATES_COUNT_TO_INSTANTIATE = 2;
    const float SPRITES_SETTING_DELTA = 0.1f;

    public required Sprite[] sprites;
    public required Template surfaceTemplate;

    /// <summary>The middle of its surface.</summary>
    public Vector2 Top => Position + Transform.LocalScale with { X = 0 } / 2;

    public void CreateSurface()
    {
        // Full width, but a height of 1 however deep the lava is: a scale of (12, 5) gives (12,
        // 1).
        var scale = Transform.LocalScale with { Y = 1 };
        for (var i = 0; i < SURFACE_TEMPLATES_COUNT_TO_INSTANTIATE; i++)
        {
            var surface = surfaceTemplate.Build(Top);
            surface.Transform.LocalScale = scale;
            surface.Get<TiledSpriteRenderer>().TextureScale = scale;
            surface.Get<LavaSurface>().moveToRight = i == 0;
            surface.SetParent(SceneObject);
        }
    }

    protected override void OnStart()
    {
        var spriteRenderer = Get<TiledSpriteRenderer>();
        spriteRenderer.TextureScale = Transform.LocalScale;
        CreateSurface();
        StartRoutine(spriteRenderer.Flicker(
            sprites,
            SPRITES_SETTING_DELTA,
            SPRITES_SETTING_DELTA,
            () => spriteRenderer.TextureOffset = Random.insideUnitCircle));
    }
}
