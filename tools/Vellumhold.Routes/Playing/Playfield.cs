namespace Vellumhold.Routes;

/// <summary>Looks things up in the level that is being played.</summary>
static class Playfield
{
    public static Player Hero => Player.Instance!;

    /// <summary>The hero has reached the end sign, or has gone through the door of a tenth level.</summary>
    public static bool IsWon => Hero.WinDungeon || !Hero.SceneObject.IsActive;

    /// <summary>The components of that type in the level, without the pooled ones that outlast it.</summary>
    public static T[] All<T>() where T : class =>
        [.. Run.Current.Scenes.ActiveRoots.SelectMany(root => root.FindAll<T>())];

    /// <summary>What a full route has to collect.</summary>
    public static Component[] Treasures() => [.. All<Chest>(), .. All<Life>(), .. All<PhoenixFeather>()];

    /// <summary>What the hero can bounce off unhurt.</summary>
    public static Component[] Bouncers() =>
        [.. All<CollectableContainer>(), .. All<Enemy>().Where(enemy => enemy.dieWithJump)];

    /// <summary>A pickup that is taken, and a chest or door that is open, no longer has its collider.</summary>
    public static bool IsSpent(Component thing) => !thing.Get<Collider>().IsRunning;

    /// <summary>A place, in world units and as the map editor counts it.</summary>
    public static string Describe(Vector2 place)
    {
        var (area, cell) = (DungeonController.Instance!.foreground.CellBounds, Cell.At(place));
        return FormattableString.Invariant(
            $"({place.X:0.0}, {place.Y:0.0}) [column {cell.X - area.Min.X}, row {area.Max.Y - 1 - cell.Y}]");
    }

    /// <summary>The name of what has just hurt the hero. A projectile is gone by then.</summary>
    public static string NearestHarm()
    {
        var body = Hero.BoxCollider2D.Bounds.Widened(0.02f);
        return HasSpikesIn(body) ? "spikes" : HarmOn(body)?.SceneObject.Name ?? "a projectile";
    }

    public static bool HasSpikesIn(Bounds box)
    {
        foreach (var cell in BoundsInt.Covering(box))
        {
            if (DungeonController.Instance!.obstacles[cell]?.Collider?.Moved(cell.Corner).Intersects(box) == true)
                return true;
        }

        return false;
    }

    /// <summary>An enemy, trap or projectile on the outline of a box, if there is any.</summary>
    public static Collider? HarmOn(Bounds box)
    {
        var harmful = LayerMask.Of(Layers.HAZARD, Layers.PROJECTILE, Layers.ENEMY);
        ReadOnlySpan<Vector2> corners =
            [box.Min, new(box.Min.X, box.Max.Y), box.Max, new(box.Max.X, box.Min.Y), box.Min];
        for (var i = 1; i < corners.Length; i++)
        {
            if (Physics.Linecast(corners[i - 1], corners[i], harmful)?.Collider is { } met && met.Has<Obstacle>())
                return met;
        }

        return null;
    }
}
