namespace Vellumhold.Routes;

/// <summary>
/// The seconds that the rough model needs from any place to the end, given the landmarks reached so far. This is what
/// puts chests, keys and doors in their best order.
/// </summary>
sealed class Compass
{
    const int IMPOSSIBLE = -1;

    readonly Chart chart;
    readonly Dictionary<int, float[]> fields = [];
    readonly List<Cell> blockStops;

    /// <summary>The barriers that are in the way, by the number of pushes made.</summary>
    readonly int[] barriers;

    readonly int goals;
    readonly int shunned;
    readonly int end;
    readonly int keys;
    readonly int keyDoors;
    readonly int pushes;
    readonly int vias;
    HashSet<Cell> lostFloors = [];

    /// <param name="shunned">The landmarks that must not be touched.</param>
    public Compass(Survey survey, Chart chart, int goals, int shunned = 0)
    {
        (this.chart, this.goals, this.shunned) = (chart, goals, shunned);
        end = survey.SetOf(LandmarkKind.End);
        keys = survey.SetOf(LandmarkKind.Key);
        keyDoors = survey.SetOf(LandmarkKind.KeyDoor);
        pushes = survey.SetOf(LandmarkKind.Push);
        vias = survey.SetOf(LandmarkKind.Via) & goals;
        blockStops = survey.BlockStops;
        barriers = [.. Enumerable.Range(0, int.PopCount(pushes) + 1).Select(BarriersAfter)];

        int BarriersAfter(int done) => survey.SetOf(landmark => landmark.BarsAfter(done));
    }

    public bool CountsOnHoles { get; init; } = true;

    /// <summary>The cells whose blocks have crumbled, and are no longer counted on.</summary>
    public HashSet<Cell> LostFloors
    {
        get => lostFloors;
        set
        {
            lostFloors = value;
            fields.Clear();
        }
    }

    /// <summary>Infinite where there is no way.</summary>
    public float SecondsFrom(Place place, int reached)
    {
        if (reached == IMPOSSIBLE || (reached & shunned) != 0)
            return float.PositiveInfinity;
        if ((reached & end) != 0)
            return (reached & goals) == goals ? 0 : float.PositiveInfinity;
        return (fields.GetValueOrDefault(reached) ?? Measure(reached))[place.Index];
    }

    public float SecondsBy(Link link, int reached) => link.Cost + SecondsFrom(link.To, After(link, reached));

    /// <summary>Adds those of the touched landmarks that count. Hinted places and pushes count only in order.</summary>
    public int Adding(int reached, int touched)
    {
        var inTurn = FirstOf(vias & ~reached) | FirstOf(pushes & ~reached);
        return reached | (touched & ((goals & ~(vias | pushes)) | inTurn | shunned | keys | keyDoors));
    }

    public int After(Link link, int reached)
    {
        if (link.NeedsHole && !CountsOnHoles)
            return IMPOSSIBLE;

        var done = int.PopCount(reached & pushes);
        var under = link.To.Cell + Cell.Down;
        if ((link.Touched & barriers[done]) != 0 || (blockStops.Contains(under) && blockStops[done] != under))
            return IMPOSSIBLE;
        if ((link.Touched & pushes & ~FirstOf(pushes & ~reached)) != 0 || lostFloors.Contains(under))
            return IMPOSSIBLE;

        var after = Adding(reached, link.Touched);
        return int.PopCount(after & keyDoors) > int.PopCount(reached & keys) ? IMPOSSIBLE : after;
    }

    static int FirstOf(int set) => set & -set;

    float[] Measure(int reached)
    {
        var seconds = fields[reached] = new float[chart.Places.Count];
        var open = new PriorityQueue<Place, float>();
        foreach (var place in chart.Places)
        {
            seconds[place.Index] = float.PositiveInfinity;
            foreach (var link in place.Exits)
            {
                if (link.Touched != 0 && After(link, reached) != reached)
                    Offer(place, SecondsBy(link, reached));
            }
        }

        while (open.TryDequeue(out var place, out var known))
        {
            if (known > seconds[place.Index])
                continue;
            foreach (var link in place.Entries)
            {
                if (known + link.Cost < seconds[link.From.Index] && After(link, reached) == reached)
                    Offer(link.From, known + link.Cost);
            }
        }

        return seconds;

        void Offer(Place place, float offered)
        {
            if (offered < seconds[place.Index])
                open.Enqueue(place, seconds[place.Index] = offered);
        }
    }
}
