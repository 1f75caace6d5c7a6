using System.Runtime.InteropServices;

namespace Vellumhold.Engine;

/// <summary>
/// The running renderers, filed by upright strips of the world, so that a picture costs the same in a level of any
/// width.
/// </summary>
sealed class Strips
{
    const float WIDTH = 4;

    /// <summary>Holds what reaches further than the strips beside its own: tilemaps, backdrops, canvases.</summary>
    const int EVERYWHERE = int.MinValue;

    readonly Dictionary<int, List<Renderer>> strips = [];

    /// <summary>The strip of a renderer at <paramref name="x"/> that draws so far to either side.</summary>
    public static int NumberOf(float x, float reach = 0) => reach <= WIDTH ? (int)MathF.Floor(x / WIDTH) : EVERYWHERE;

    /// <summary>Takes a renderer from one strip to another, where null stands for none.</summary>
    public void Move(Renderer renderer, int? from, int? to)
    {
        if (from != null)
            strips[from.Value].Remove(renderer);
        if (to != null)
            (CollectionsMarshal.GetValueRefOrAddDefault(strips, to.Value, out _) ??= []).Add(renderer);
    }

    /// <summary>Adds the renderers that draw inside <paramref name="area"/> to a list.</summary>
    public void FindWithin(in Bounds area, List<Renderer> found)
    {
        FindIn(EVERYWHERE, area, found);
        for (var number = NumberOf(area.Min.X) - 1; number <= NumberOf(area.Max.X) + 1; number++)
            FindIn(number, area, found);
    }

    void FindIn(int number, in Bounds area, List<Renderer> found)
    {
        if (!strips.TryGetValue(number, out var strip))
            return;
        foreach (var renderer in strip)
        {
            if (renderer.IsWithin(area))
                found.Add(renderer);
        }
    }
}
