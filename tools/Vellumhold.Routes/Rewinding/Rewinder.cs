using System.Runtime.InteropServices;

namespace Vellumhold.Routes;

/// <summary>
/// Saves moments of a running game and puts it back to any of them, in place. The game needs no support for this: all
/// of its state, routines and solver included, is a graph of plain objects, and few of them change in a second.
/// </summary>
sealed class Rewinder
{
    readonly List<Entry> entries = [];
    readonly HashSet<object> known = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Type, Layout?> layouts = [];
    readonly Stack<object> unexplored = new();
    readonly Action<object?> discover;
    Moment? current;
    bool hasPlayed = true;

    public Rewinder(object root)
    {
        discover = Discover;
        Discover(root);
    }

    public Moment Save()
    {
        var moment = new Moment(current);
        var tracked = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < tracked.Length; i++)
        {
            ref var entry = ref tracked[i];
            if (Layout.AreEqual(entry.Live, entry.Saved, entry.Length))
                continue;
            moment.Changes.Add((i, entry.Saved, entry.Saved = Layout.Clone(entry.Live)));
            entry.Layout.VisitReferences(entry.Live, discover);
        }

        while (unexplored.TryPop(out var found))
        {
            var layout = layouts[found.GetType()]!;
            moment.Additions.Add(new Entry(found, Layout.Clone(found), layout.LengthOf(found), layout));
            layout.VisitReferences(found, discover);
        }

        entries.AddRange(moment.Additions);
        hasPlayed = false;
        return current = moment;
    }

    /// <summary>Puts the game back, to be played on from there.</summary>
    public void Restore(Moment moment)
    {
        if (hasPlayed)
            DropUnsavedChanges();
        hasPlayed = true;

        var way = new Stack<Moment>();
        for (var goal = moment; goal != current;)
        {
            if (current!.Depth >= goal.Depth)
            {
                Undo(current);
                continue;
            }

            way.Push(goal);
            goal = goal.Parent!;
        }

        while (way.TryPop(out var next))
            Redo(next);
    }

    /// <summary>Content never changes, and what the services have written to disk cannot be taken back.</summary>
    static bool HoldsState(Type type)
    {
        // A tilemap's cells and their looks are the largest arrays by far, and play does not change them.
        if (type.IsArray)
            return type != typeof(Tile[]) && type != typeof((TileData, int)[]);
        if (type == typeof(ContentFolder) || type == typeof(LevelMap) || type == typeof(Sprite))
            return false;
        return type.Namespace switch
        {
            "Vellumhold.Services" => false,
            null or "System.Collections.Generic" or "System.Linq" or "System.Runtime.CompilerServices" => true,
            var name => !name.StartsWith("System", StringComparison.Ordinal),
        };
    }

    void DropUnsavedChanges()
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (!Layout.AreEqual(entry.Live, entry.Saved, entry.Length))
                entry.Layout.Copy(entry.Saved, entry.Live);
        }
    }

    void Undo(Moment moment)
    {
        foreach (var (index, before, _) in moment.Changes)
            Set(index, before);
        foreach (var entry in moment.Additions)
            known.Remove(entry.Live);
        entries.RemoveRange(entries.Count - moment.Additions.Count, moment.Additions.Count);
        current = moment.Parent;
    }

    void Redo(Moment moment)
    {
        foreach (var (index, _, after) in moment.Changes)
            Set(index, after);
        foreach (var entry in moment.Additions)
        {
            known.Add(entry.Live);
            entries.Add(entry);
            entry.Layout.Copy(entry.Saved, entry.Live);
        }

        current = moment;
    }

    void Set(int index, object state)
    {
        ref var entry = ref CollectionsMarshal.AsSpan(entries)[index];
        entry.Layout.Copy(entry.Saved = state, entry.Live);
    }

    void Discover(object? found)
    {
        if (found is Delegate handlers)
        {
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
                Discover(handler.Target);
        }
        else if (found != null && LayoutOf(found.GetType()) != null && known.Add(found))
        {
            unexplored.Push(found);
        }
    }

    Layout? LayoutOf(Type type) =>
        layouts.TryGetValue(type, out var layout) ? layout : layouts[type] = HoldsState(type) ? Layout.Of(type) : null;

    /// <summary>An object of the game, and a copy of it as it is in the current moment.</summary>
    public record struct Entry(object Live, object Saved, int Length, Layout Layout);
}
