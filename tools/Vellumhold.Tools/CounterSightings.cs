namespace Vellumhold.Tools;

/// <summary>
/// For each thing that hurts, the longest time that its picture has stayed behind the backing of a counter along the top
/// of the screen while the hero was near it across.
/// </summary>
public sealed class CounterSightings
{
    /// <summary>A thing this near the hero across, in cells, is one the hero is about to meet.</summary>
    const float NEAR = 3;

    /// <summary>In frames. Less than this at once is a glimpse as the view passes, not a thing that stands there.</summary>
    const int GLIMPSE = Time.TICKS_PER_SECOND;

    readonly Dictionary<string, int> running = [];
    readonly Dictionary<string, int> longest = [];

    /// <summary>What has stood behind a counter for longer than a glimpse, and for how many seconds at most.</summary>
    public IEnumerable<(string What, float Seconds)> Standing() => longest
        .Where(it => it.Value >= GLIMPSE)
        .OrderByDescending(it => it.Value)
        .Select(it => (it.Key, it.Value / (float)Time.TICKS_PER_SECOND));

    /// <summary>Called after every frame.</summary>
    public void Look()
    {
        if (GameplayButtons.Instance is not { IsRunning: true } hud
            || Camera.Main?.View is not { } view
            || Player.Instance is not { } hero)
        {
            return;
        }

        var counters = hud.SceneObject.FindAll<Image>()
            .Where(image => image.SceneObject.Name == "Shade" && image.IsRunning)
            .Select(image => Rect.OnCanvas(image.SceneObject))
            .ToList();
        var seen = new HashSet<string>();
        foreach (var (what, box) in Hazards(view))
        {
            var gap = MathF.Max(box.Min.X - hero.Position.X, hero.Position.X - box.Max.X);
            var onCanvas = OnCanvas(box, view);
            if (gap <= NEAR && counters.Exists(counter => counter.Intersects(onCanvas)))
                seen.Add(what);
        }

        foreach (var what in running.Keys.Except(seen).ToList())
            running.Remove(what);
        foreach (var what in seen)
        {
            running[what] = running.GetValueOrDefault(what) + 1;
            longest[what] = Math.Max(longest.GetValueOrDefault(what), running[what]);
        }
    }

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
        var roots = scene.FindAll<Obstacle>().Cast<Component>()
            .Concat(scene.FindAll<LaserGun>())
            .Concat(scene.FindAll<MissileGun>())
            .Concat(scene.FindAll<FloorShock>())
            .Concat(scene.FindAll<RoofSpike>())
            .Where(harm => harm.IsRunning)
            .Select(harm => Placed(harm.SceneObject))
            .Distinct();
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
