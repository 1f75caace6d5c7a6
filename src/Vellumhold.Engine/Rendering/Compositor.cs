namespace Vellumhold.Engine;

/// <summary>Sorts what the camera sees and turns it into a draw list.</summary>
sealed class Compositor
{
    /// <summary>Drawing between ticks shifts the picture, so a little more than the view is drawn.</summary>
    const float MARGIN = 1;

    readonly List<Renderer> visible = [];
    int seniority;

    public Camera? Camera { get; set; }
    public Strips Strips { get; } = new();

    public int NextSeniority() => seniority++;

    public void Draw(DrawList list)
    {
        var view = Camera?.View ?? Bounds.Around(Vector2.Zero, DrawList.CanvasSize / Sprite.PIXELS_PER_UNIT / 2);
        var viewport = new Viewport(list, view, view.Widened(MARGIN), Camera?.Transform.Motion ?? Vector2.Zero);
        list.Begin(Camera?.BackgroundColor ?? Color.Black);

        Strips.FindWithin(viewport.Area, visible);
        visible.Sort(Renderer.CompareDepth);
        foreach (var renderer in visible)
            renderer.Draw(viewport);
        visible.Clear();
    }
}
