/*
 * Scrolls a tiled sprite by shifting its texture offset on each update, while a routine begun in
 * OnStart flickers its sprites.
 */
namespace Vellumhold;

/// <summary>A strip along the top edge of its parent that flickers and scrolls.</summary>
public abstract class LiquidSurface(float speed, float minimumSpriteTime, float maximumSpriteTime) : Component, IUpdate
{
    public required Sprite[] sprites;
    public bool moveToRight = true;

    TiledSpriteRenderer spriteRenderer = null!;

    public void OnUpdate()
    {
        // The offset runs against the visible drift, so moving right means lowering it.
        var offset = spriteRenderer.TextureOffset.X + (moveToRight ? -speed : speed) * Time.Delta;
        // Whole tiles are dropped, which does not show in a repeating texture: 1.02 becomes 0.02.
        spriteRenderer.TextureOffset = new Vector2(offset % 1, 0);
    }

    protected override void OnStart()
    {
        spriteRenderer = Get<TiledSpriteRenderer>();
        if (Transform.Parent is { } parent)
            Position = parent.Position + new Vector2(0, parent.LocalScale.Y / 2);
        StartRoutine(spriteRenderer.Flicker(sprites, minimumSpriteTime, maximumSpriteTime));
    }
}
