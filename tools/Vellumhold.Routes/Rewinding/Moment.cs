namespace Vellumhold.Routes;

/// <summary>A saved state of a game, kept as its difference from the moment that it came from.</summary>
sealed class Moment(Moment? parent)
{
    public Moment? Parent { get; } = parent;
    public int Depth { get; } = parent?.Depth + 1 ?? 0;

    /// <summary>The objects that changed, by their place in the rewinder's list, with copies of both states.</summary>
    public List<(int Index, object Before, object After)> Changes { get; } = [];

    /// <summary>The objects that came into being.</summary>
    public List<Rewinder.Entry> Additions { get; } = [];
}
