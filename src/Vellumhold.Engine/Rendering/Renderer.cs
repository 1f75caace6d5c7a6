namespace Vellumhold.Engine;

/// <summary>A component that draws. Higher layers cover lower ones, and within a layer higher orders do.</summary>
public abstract class Renderer(int sortingLayer) : Component
{
    int? strip;

    public int SortingLayer { get; set; } = sortingLayer;
    public int SortingOrder { get; set; }

    /// <summary>Whether the camera sees any of it.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && IsWithin(camera.View);

    /// <summary>Settles ties, so that two overlapping renderers never swap places.</summary>
    internal int Seniority { get; private set; }

    /// <summary>It draws nothing further than this from its object.</summary>
    protected virtual float Reach => float.PositiveInfinity;

    /// <summary>Orders renderers from back to front.</summary>
    internal static int CompareDepth(Renderer a, Renderer b) =>
        (a.SortingLayer, a.SortingOrder, a.Seniority).CompareTo((b.SortingLayer, b.SortingOrder, b.Seniority));

    /// <summary>Whether anything would be drawn inside that part of the world.</summary>
    protected internal abstract bool IsWithin(in Bounds view);

    protected internal abstract void Draw(in Viewport viewport);

    protected override void OnCreate()
    {
        Seniority = Run.Current.Compositor.NextSeniority();
        Transform.Changed += Refile;
    }

    protected override void OnEnable() => Refile();

    protected override void OnDisable() => Refile();

    /// <summary>Keeps the renderer where the compositor looks for it. To be called when its reach changes.</summary>
    protected void Refile()
    {
        int? newStrip = IsRunning ? Strips.NumberOf(Position.X, Reach) : null;
        if (newStrip == strip)
            return;
        Run.Current.Compositor.Strips.Move(this, strip, newStrip);
        strip = newStrip;
    }
}
