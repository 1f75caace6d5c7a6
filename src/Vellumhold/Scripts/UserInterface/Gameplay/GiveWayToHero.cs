namespace Vellumhold;

/// <summary>
/// Fades a picture while the hero is behind it, as happens where the camera has met a level's edge, and while a boss that
/// still stands is.
/// </summary>
public sealed class GiveWayToHero(Image image) : Component, IUpdate
{
    const float OPACITY = 0.75f;
    const float OPACITY_OVER_HERO = 0.2f;

    /// <summary>How far the hero reaches from its centre, in pixels.</summary>
    const float HERO_REACH = 12;

    /// <summary>
    /// How near a boss's picture may come, in pixels. The picture is tested against the camera of the frame before, and
    /// in a frame the camera moves up to 12 pixels and a boss up to 5.
    /// </summary>
    const float BOSS_REACH = 18;

    /// <summary>In opacity a second.</summary>
    const float FADE_SPEED = 4;

    public void OnUpdate()
    {
        // A boss can be on a control faster than it fades, and is never to be hidden by one.
        var change = (CoversHero() ? -FADE_SPEED : FADE_SPEED) * Time.Delta;
        var opacity = CoversBoss() ? OPACITY_OVER_HERO : image.Color.A + change;
        image.Color = image.Color with { A = Math.Clamp(opacity, OPACITY_OVER_HERO, OPACITY) };
    }

    protected override void OnCreate() => image.Color = image.Color with { A = OPACITY };

    bool CoversHero()
    {
        if (Player.Instance is not { } player || Camera.Main?.View is not { } view)
            return false;

        var fromTopLeft = new Vector2(player.Position.X - view.Min.X, view.Max.Y - player.Position.Y);
        return Rect.OnCanvas(image.SceneObject).Widened(HERO_REACH)
            .Contains(fromTopLeft / view.Size * MainCanvas.ReferenceResolution);
    }

    /// <summary>The boss's whole picture, clear margins included.</summary>
    bool CoversBoss()
    {
        if (Boss.Fighting is not { Health: > 0 } boss || Camera.Main?.View is not { } view)
            return false;

        var scale = MainCanvas.ReferenceResolution / view.Size;
        var picture = boss.Picture;
        var onCanvas = Bounds.Between(
            new Vector2(picture.Min.X - view.Min.X, view.Max.Y - picture.Min.Y) * scale,
            new Vector2(picture.Max.X - view.Min.X, view.Max.Y - picture.Max.Y) * scale);
        return Rect.OnCanvas(image.SceneObject).Widened(BOSS_REACH).Intersects(onCanvas);
    }
}
