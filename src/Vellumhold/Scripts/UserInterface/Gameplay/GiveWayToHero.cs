namespace Vellumhold;

/// <summary>Fades a picture while the hero is behind it, as happens where the camera has met a level's edge.</summary>
public sealed class GiveWayToHero(Image image) : Component, IUpdate
{
    const float OPACITY = 0.75f;
    const float OPACITY_OVER_HERO = 0.2f;

    /// <summary>How far the hero reaches from its centre, in pixels.</summary>
    const float HERO_REACH = 12;

    /// <summary>In opacity a second.</summary>
    const float FADE_SPEED = 4;

    public void OnUpdate()
    {
        var change = (CoversHero() ? -FADE_SPEED : FADE_SPEED) * Time.Delta;
        image.Color = image.Color with { A = Math.Clamp(image.Color.A + change, OPACITY_OVER_HERO, OPACITY) };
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
}
