namespace Vellumhold.Engine;

/// <summary>Shows the world around its object. The camera enabled last is the one in use.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Run.Current.Compositor.Camera;

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthographicSize { get; set; } = 4;

    /// <summary>The view's width over its height.</summary>
    public float Aspect { get; set; } = DrawList.CanvasSize.X / DrawList.CanvasSize.Y;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The part of the world that is seen.</summary>
    public Bounds View => Bounds.Around(Position, new Vector2(OrthographicSize * Aspect, OrthographicSize));

    protected override void OnEnable() => Run.Current.Compositor.Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Run.Current.Compositor.Camera = null;
    }
}
