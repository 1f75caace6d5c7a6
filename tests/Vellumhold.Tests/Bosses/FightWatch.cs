using Vellumhold.Tools;

namespace Vellumhold.Tests;

/// <summary>
/// Watches a fight from the player's seat, frame by frame: how long the boss is on screen, where each thing that hurts
/// the hero was when it appeared, and whether the touch controls would hide the boss while it can be hit.
/// </summary>
public sealed class FightWatch
{
    /// <summary>A control faded so far lets what is behind it show through.</summary>
    const float FADED = 0.25f;

    /// <summary>Something that touches the hero when a heart goes is taken to have hit it.</summary>
    const float TOUCH = 0.15f;

    readonly Dictionary<Obstacle, (Vector2 Place, bool Seen, string When)> births = [];
    readonly List<string> unseenHits = [];
    readonly List<string> covers = [];
    Player? hero;
    int health;
    bool hasEntered;
    int looks;

    public int Frames { get; private set; }

    public int FramesInView { get; private set; }

    public float ShareInView => Frames == 0 ? 0 : (float)FramesInView / Frames;

    /// <summary>Hits by something that appeared where the player could not see it.</summary>
    public IReadOnlyList<string> UnseenHits => unseenHits;

    /// <summary>Moments when a control's picture lay unfaded over a boss that could be hit.</summary>
    public IReadOnlyList<string> Covers => covers;

    public override string ToString() =>
        $"in view {ShareInView:P0} of {Frames / (float)Time.TICKS_PER_SECOND:0.0} s, {unseenHits.Count} unseen hits "
        + $"{string.Join("; ", unseenHits.Take(3))}, {covers.Count} frames covered {string.Join("; ", covers.Take(3))}";

    /// <summary>Called once a frame, after it has been played, until the boss falls.</summary>
    /// <param name="isInArena">The hero has come within the boss's reach. Until then the boss's time on screen is not
    /// counted, but what it fires is.</param>
    public void Look(TestGame game, bool isInArena)
    {
        looks++;
        if (!ReferenceEquals(hero, game.Player))
        {
            (hero, health) = (game.Player, game.Player.Health);
            births.Clear();
        }

        if (Boss.Fighting is not { Health: > 0 } boss || Camera.Main?.View is not { } view)
            return;

        hasEntered |= isInArena;
        var body = Drawn(boss.Get<SpriteRenderer>());
        if (hasEntered)
        {
            Frames++;
            FramesInView += Inside(body, view) ? 1 : 0;
        }

        NoteBirths(game, view);
        if (hero!.Health < health)
            NoteHit(boss, body, view);

        health = hero.Health;
        if (boss.CanBeHit)
            NoteCovers(game, body, view);
    }

    /// <summary>Around each boss's and the hero's picture's painted pixels, from its pivot in units with y up.</summary>
    static readonly Lazy<Dictionary<string, Bounds>> Painted = new(() =>
    {
        var palette = new Palette(TestGame.Content);
        var drawings = ((string[])["bosses", "hero"]).SelectMany(sheet => ArtSource.Read(TestGame.Content, sheet, palette));
        var painted = new Dictionary<string, Bounds>();
        foreach (var drawing in drawings.Where(drawing => !drawing.IsPart))
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var frame in drawing.Frames)
            {
                var pivot = drawing.Pivot ?? new Vector2(frame.Width, frame.Height) / 2;
                for (var y = 0; y < frame.Height; y++)
                {
                    for (var x = 0; x < frame.Width; x++)
                    {
                        if (frame[x, y] == Picture.CLEAR)
                            continue;

                        min = Vector2.Min(min, new Vector2(x - pivot.X, pivot.Y - y - 1));
                        max = Vector2.Max(max, new Vector2(x + 1 - pivot.X, pivot.Y - y));
                    }
                }
            }

            painted[drawing.Name] = new Bounds(min / Sprite.PIXELS_PER_UNIT, max / Sprite.PIXELS_PER_UNIT);
        }

        return painted;
    });

    /// <summary>What the player sees of a boss or the hero: its picture without the clear margins.</summary>
    public static Bounds Drawn(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite || !Painted.Value.TryGetValue(sprite.Name, out var box))
            return renderer.Bounds;

        var scale = renderer.Transform.Scale;
        var right = renderer.Transform.Right * (renderer.FlipX ? -scale.X : scale.X);
        var up = renderer.Transform.Up * (renderer.FlipY ? -scale.Y : scale.Y);
        return Bounds.Around(
            renderer.Position + right * box.Center.X + up * box.Center.Y,
            Vector2.Abs(right * box.Extents.X) + Vector2.Abs(up * box.Extents.Y));
    }

    static bool Inside(Bounds body, Bounds view) =>
        body.Min.X >= view.Min.X && body.Max.X <= view.Max.X && body.Min.Y >= view.Min.Y && body.Max.Y <= view.Max.Y;

    string Moment() => $"{looks / (float)Time.TICKS_PER_SECOND:0.0} s";

    void NoteBirths(TestGame game, Bounds view)
    {
        foreach (var thing in births.Keys.Where(thing => !thing.IsRunning).ToList())
            births.Remove(thing);

        foreach (var thing in game.Active<Obstacle>())
        {
            if (thing is not Boss && !births.ContainsKey(thing))
                births[thing] = (thing.Position, view.Contains(thing.Position), $"{Moment()} with the hero at {hero!.Position}");
        }
    }

    void NoteHit(Boss boss, Bounds body, Bounds view)
    {
        var reach = hero!.BoxCollider2D.Bounds.Widened(TOUCH);
        if (body.Intersects(reach) && !Inside(body, view))
            unseenHits.Add($"{Moment()}: the boss itself, from {boss.Position}");

        foreach (var (thing, birth) in births)
        {
            if (!birth.Seen && thing.SceneObject.Find<Collider>() is { } collider && collider.Bounds.Intersects(reach))
                unseenHits.Add($"{Moment()}: a {thing.GetType().Name} from {birth.Place} ({birth.When}) at {hero.Position}");
        }
    }

    /// <summary>Every control's picture, as a touchscreen would show it, laid over the world.</summary>
    void NoteCovers(TestGame game, Bounds body, Bounds view)
    {
        var screen = game.All<GameplayButtons>().FirstOrDefault(it => it.IsRunning);
        if (screen is null)
            return;

        var canvas = MainCanvas.ReferenceResolution;
        foreach (var image in new[]
                 {
                     screen.leftButtonImage, screen.rightButtonImage, screen.shootButtonImage, screen.jumpButtonImage,
                 })
        {
            var rect = Rect.OnCanvas(image.SceneObject);
            var (min, max) = (rect.Min / canvas * view.Size, rect.Max / canvas * view.Size);
            var inWorld = new Bounds(
                new Vector2(view.Min.X + min.X, view.Max.Y - max.Y),
                new Vector2(view.Min.X + max.X, view.Max.Y - min.Y));
            if (image.Color.A > FADED && inWorld.Intersects(body))
            {
                covers.Add($"{Moment()}: {image.SceneObject.Parent?.Name} over the boss at {body.Center}");
                return;
            }
        }
    }
}
