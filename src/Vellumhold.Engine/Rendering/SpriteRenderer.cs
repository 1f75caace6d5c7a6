namespace Vellumhold.Engine;

/// <summary>Draws one sprite with its pivot on the object, turned and scaled with it.</summary>
public class SpriteRenderer(Sprite? sprite = null, int sortingLayer = 0) : Renderer(sortingLayer)
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = value;
            Refile();
        }
    } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about its pivot. Colliders and children stay as they are.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The box in the world that the sprite fills.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Sprite?.Bounds ?? default;
            var (right, up) = Axes;
            return Bounds.Around(
                Position + right * box.Center.X + up * box.Center.Y,
                Vector2.Abs(right * box.Extents.X) + Vector2.Abs(up * box.Extents.Y));
        }
    }

    protected override float Reach =>
        (Sprite?.Reach ?? 0) * (MathF.Abs(Transform.Scale.X) + MathF.Abs(Transform.Scale.Y));

    /// <summary>The sprite's axes in the world, with scale and mirroring.</summary>
    protected (Vector2 Right, Vector2 Up) Axes => (
        Transform.Right * (FlipX ? -Transform.Scale.X : Transform.Scale.X),
        Transform.Up * (FlipY ? -Transform.Scale.Y : Transform.Scale.Y));

    protected internal override bool IsWithin(in Bounds view) => Sprite != null && Bounds.Intersects(view);

    protected internal override void Draw(in Viewport viewport)
    {
        var (right, up) = Axes;
        viewport.Draw(Sprite!, Position, right, up, Color, Transform.Motion);
    }
}
