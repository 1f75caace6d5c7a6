namespace Vellumhold.Routes;

/// <summary>A cell in which the hero can stand.</summary>
sealed class Place(int index, Cell cell)
{
    public int Index { get; } = index;
    public Cell Cell { get; } = cell;
    public List<Link> Exits { get; } = [];
    public List<Link> Entries { get; } = [];
}
