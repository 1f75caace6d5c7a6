namespace Vellumhold.Tools;

/// <summary>
/// For each thing that hurts, the longest time that its picture has stayed behind the backing of a counter along the top
/// of the screen while the hero was near it across.
/// </summary>
/// <param name="glimpse">In frames. Less than this at once is a glimpse as the view passes, not a thing that stands there.</param>
/// <param name="seen">Hears the name of a thing as it first stands behind a counter for a glimpse's length.</param>
public sealed class CounterSightings(int glimpse = CounterSightings.GLIMPSE, Action<string>? seen = null)
{
    /// <summary>A thing this near the hero across, in cells, is one the hero is about to meet.</summary>
    const float NEAR = 3;

    /// <summary>In cells. A thing placed further than this outside the view does not reach into it, not even on a chain.</summary>
    const float REACH = 12;

    public const int GLIMPSE = Time.TICKS_PER_SECOND;

    readonly Dictionary<string, Stretch> running = [];
    readonly Dictionary<string, Stretch> longest = [];

    /// <summary>
    /// What has stood behind a counter for longer than a glimpse, for how many seconds at most, and when on the level's
    /// clock and where the hero was as that stretch began.
    /// </summary>
    public IEnumerable<(string What, float Seconds, float From, Vector2 Hero)> Standing() => longest
        .Where(it => it.Value.Frames >= glimpse)
        .OrderByDescending(it => it.Value.Frames)
        .Select(it => (it.Key, it.Value.Frames / (float)Time.TICKS_PER_SECOND, it.Value.From, it.Value.Hero));

    /// <summary>Called after every frame, with the level's clock.</summary>
    public void Look(float clock)
    {
        if (GameplayButtons.Instance is not { IsRunning: true } hud
            || Camera.Main?.View is not { } view
            || Player.Instance is not { } hero)
        {
            return;
        }

        var counters = Backings(hud);
        var behind = new HashSet<string>();
        foreach (var (what, box) in Hazards(view))
        {
            var gap = MathF.Max(box.Min.X - hero.Position.X, hero.Position.X - box.Max.X);
            var onCanvas = OnCanvas(box, view);
            if (gap <= NEAR && counters.Exists(counter => counter.Intersects(onCanvas)))
                behind.Add(what);
        }

        foreach (var what in running.Keys.Except(behind).ToList())
            running.Remove(what);
        foreach (var what in behind)
        {
            var stretch = running.TryGetValue(what, out var last)
                ? last with { Frames = last.Frames + 1 }
                : new Stretch(1, clock, hero.Position);
            running[what] = stretch;
            if (stretch.Frames == glimpse && longest.GetValueOrDefault(what).Frames < glimpse)
                seen?.Invoke(what);
            if (stretch.Frames > longest.GetValueOrDefault(what).Frames)
                longest[what] = stretch;
        }
    }

    /// <summary>Whether the view now shows any of these boxes in the world over the backing of a counter.</summary>
    public static bool AnyIsBehindACounter(IEnumerable<Bounds> boxes) =>
        GameplayButtons.Instance is { IsRunning: true } hud
        && Camera.Main?.View is { } view
        && Backings(hud) is var counters
        && boxes.Any(box => counters.Exists(counter => counter.Intersects(OnCanvas(box, view))));

    readonly record struct Stretch(int Frames, float From, Vector2 Hero);

    static List<Bounds> Backings(GameplayButtons hud) => hud.SceneObject.FindAll<Image>()
        .Where(image => image.SceneObject.Name == "Shade" && image.IsRunning)
        .Select(image => Rect.OnCanvas(image.SceneObject))
        .ToList();

    static Bounds OnCanvas(Bounds box, Bounds view)
    {
        var scale = MainCanvas.ReferenceResolution / view.Size;
        return Bounds.Between(
            new Vector2(box.Min.X - view.Min.X, view.Max.Y - box.Min.Y) * scale,
            new Vector2(box.Max.X - view.Min.X, view.Max.Y - box.Max.Y) * scale);
    }

    /// <summary>The object as the level placed it, with all its parts.</summary>
    static SceneObject Placed(SceneObject part)
    {
        while (part.Parent is { Parent: not null } parent)
            part = parent;
        return part;
    }

    /// <summary>Every picture of a thing that hurts, and every spike of the level's spike layer, in view.</summary>
    static IEnumerable<(string What, Bounds Box)> Hazards(Bounds view)
    {
        var scene = Run.Current.Scenes;
        var roots = scene.FindAll<Component>()
            .Where(harm => harm is Obstacle or LaserGun or MissileGun or FloorShock or RoofSpike && harm.IsRunning)
            .Select(harm => Placed(harm.SceneObject))
            .Distinct()
            .Where(root => view.Widened(REACH).Contains(root.Transform.Position));
        foreach (var root in roots)
        {
            foreach (var picture in root.FindAll<Renderer>().Where(it => it.IsRunning))
            {
                var box = picture switch
                {
                    LineRenderer line => Bounds.Between(line.From.Position, line.To.Position).Widened(0.1f),
                    SpriteRenderer { Sprite: not null } sprite => sprite.Bounds,
                    _ => default(Bounds?),
                };
                if (box is { } seen && seen.Intersects(view))
                    yield return ($"the {root.Name} at {Cell.At(root.Transform.Position)}", seen);
            }
        }

        if (DungeonController.Instance?.obstacles is not { } spikes)
            yield break;

        var (min, max) = (Cell.At(view.Min), Cell.At(view.Max));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var cell = new Cell(x, y);
                if (spikes.HasTile(cell))
                    yield return ($"the spikes at {cell}", new Bounds(cell.Corner, cell.Corner + Vector2.One));
            }
        }
    }
}
