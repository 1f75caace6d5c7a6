using System.Collections;
using System.Reflection;
using Vellumhold.Routes;

namespace Vellumhold.Tests;

/// <summary>Counts all that a run holds on to. Unlike the size of the heap, this is not upset by other tests.</summary>
sealed class Census
{
    readonly HashSet<object> known = new(ReferenceEqualityComparer.Instance);
    readonly Stack<object> unvisited = [];

    public Census(TestGame game)
    {
        Meet(game.Run);
        while (unvisited.TryPop(out var found))
        {
            var layout = Layout.Of(found.GetType());
            Bytes += layout.LengthOf(found);
            Count($"{found.GetType()}");
            if (found is ICollection entries and not Array)
                Count($"entries of {found.GetType()}", entries.Count);
            layout.VisitReferences(found, Meet);
        }

        known.Clear();
        known.TrimExcess();
    }

    public long Bytes { get; private set; }

    /// <summary>How many there are of each kind: objects, bodies, listeners, entries of registries and so on.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>Content is read once and shared by all runs, and the test's own records grow by design.</summary>
    static bool BelongsToTheRun(object found) =>
        found is not (string or MemberInfo or ContentFolder or SceneDefinition or LevelMap or Sprite or Tile)
        and not (TestGame or List<PlayedEffect>);

    void Count(string kind, int count = 1) => Counts[kind] = Counts.GetValueOrDefault(kind) + count;

    void Meet(object? found)
    {
        if (found is Delegate listeners)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            {
                Count("listeners");
                Meet(listener.Target);
            }
        }
        else if (found != null && BelongsToTheRun(found) && known.Add(found))
        {
            unvisited.Push(found);
        }
    }
}
