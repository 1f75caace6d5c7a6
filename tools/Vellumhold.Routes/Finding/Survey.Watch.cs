namespace Vellumhold.Routes;

// What moves, learnt by letting the level run: platforms, and what can be bounced off.
sealed partial class Survey
{
    /// <summary>Longer than most routes.</summary>
    const int WATCHED_FRAMES = 150 * Time.TICKS_PER_SECOND;

    const int FRAMES_BETWEEN_LOOKS = 3;

    /// <summary>Where each platform was at each look, or null while it was switched off.</summary>
    readonly Dictionary<Collider, List<Bounds?>> timetables = [];

    readonly float startOfWatch;

    /// <summary>The enemy or container that can be bounced off in a cell, once.</summary>
    public Dictionary<Cell, Component> Bouncers { get; } = [];

    /// <summary>The platform that passes under a cell.</summary>
    public Dictionary<Cell, Collider> Tracks { get; } = [];

    /// <summary>False where only a platform can be stood on, and it is known to be elsewhere at the time.</summary>
    public bool MayHaveFloor(Cell cell, float clock)
    {
        if (FloorBelow(cell) == cell || !Tracks.ContainsKey(cell))
            return true;

        var look = Move.Frames(clock - startOfWatch) / FRAMES_BETWEEN_LOOKS;
        var feet = Bounds.Around(cell.Center with { Y = cell.Y }, new Vector2(0.5f, 1));
        return timetables.Values.Any(times => look >= times.Count || times[look]?.Intersects(feet) == true);
    }

    /// <summary>Notes where platforms get to and when, and where there is something to bounce off.</summary>
    void Watch(Pilot pilot, bool mayBounce)
    {
        foreach (var platform in Playfield.All<Platform>().Where(it => it is MobilePlatform or OnOffPlatform))
            timetables[platform.Get<Collider>()] = [];

        var bouncers = mayBounce ? Playfield.Bouncers() : [];

        // Out of harm's way, because a death would end the watch.
        Playfield.Hero.BoxCollider2D.Enabled = false;
        Playfield.Hero.Get<RigidBody>().Enabled = false;
        for (var frame = 0; frame < WATCHED_FRAMES && timetables.Count + bouncers.Length > 0; frame++)
        {
            pilot.Tick(0);
            if (frame % FRAMES_BETWEEN_LOOKS != 0)
                continue;
            foreach (var bouncer in bouncers)
                AddBouncer(bouncer);
            foreach (var (platform, times) in timetables)
            {
                times.Add(platform.IsRunning ? platform.Bounds : null);
                AddTrack(platform);
            }
        }
    }

    void AddBouncer(Component bouncer)
    {
        var body = BoundsOf(bouncer);
        var above = new Cell((int)MathF.Floor(body.Center.X), (int)MathF.Round(body.Max.Y));
        if (FloorBelow(above) == above || !Springs.TryAdd(above, body.Max.Y + HeroModel.JUMP_HEIGHT - above.Y))
            return;
        Mark(above + Cell.Down, Ground.Bouncy);
        Bouncers[above] = bouncer;
    }

    void AddTrack(Collider platform)
    {
        var bounds = platform.Bounds;
        for (var x = (int)MathF.Floor(bounds.Min.X + 0.4f); x + 0.4f < bounds.Max.X; x++)
        {
            var cell = new Cell(x, (int)MathF.Round(bounds.Max.Y));
            Tracks[cell] = platform;
            Mark(cell + Cell.Down, Ground.Passing);
        }
    }
}
