/*
 * Copies the player's horizontal flip to the bubble in each update, using the renderer that
 * OnStart fetches before the base hides the object.
 */
namespace Vellumhold;

/// <summary>The bubble round a shielded player.</summary>
public sealed class ShieldEffect : PlayerEffect<ShieldEffect>, IUpdate
{
    SpriteRenderer spriteRenderer = null!;

    public void OnUpdate() => spriteRenderer.FlipX = Player.Instance!.SpriteRendererFlipX;

    protected override void OnStart()
    {
        spriteRenderer = Get<SpriteRenderer>();
        base.OnStart();
    }
}
