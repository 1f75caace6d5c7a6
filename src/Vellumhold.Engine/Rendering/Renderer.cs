namespace Vellumhold.Engine;

/// <summary>A component that draws. Higher layers cover lower ones, and within a layer higher orders do.</summary>
public abstract class Renderer(int sortingLayer) : Component
{
    public int SortingLayer { get; set; } = sortingLayer;
    public int SortingOrder { get; set; }

    /// <summary>Whether the camera sees any of it.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && IsWithin(camera.View);

    /// <summary>Settles ties, so that two overlapping renderers never swap places.</summary>
    internal int Seniority { get; private set; }

    /// <summary>Orders renderers from back to front.</summary>
    internal static int CompareDepth(Renderer a, Renderer b) =>
        (a.SortingLayer, a.SortingOrder, a.Seniority).CompareTo((b.SortingLayer, b.SortingOrder, b.Seniority));

    /// <summary>Whether anything would be drawn inside that part of the world.</summary>
    protected internal abstract bool IsWithin(in Bounds view);

    protected internal abstract void Draw(in Viewport viewport);

    protected override void OnCreate() => Seniority = Run.Current.Compositor.NextSeniority();

    protected override void OnEnable() => Run.Current.Compositor.Renderers.Add(this);

    protected override void OnDisable() => Run.Current.Compositor.Renderers.Remove(this);
}
