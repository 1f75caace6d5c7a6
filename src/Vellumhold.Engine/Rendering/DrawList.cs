using System.Runtime.InteropServices;

namespace Vellumhold.Engine;

/// <summary>One picture, as quads from back to front. It is all that a host needs to show the game.</summary>
public sealed class DrawList
{
    /// <summary>The size of the game's picture in art pixels, whatever the size of the window.</summary>
    public static readonly Vector2 CanvasSize = new(256, 144);

    readonly List<Quad> quads = [];

    public Color Background { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Add(in Quad quad) => quads.Add(quad);

    internal void Begin(Color background)
    {
        Background = background;
        quads.Clear();
    }
}
