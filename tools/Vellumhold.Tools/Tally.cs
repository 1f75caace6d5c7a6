using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>What one replay of a route showed, frame by frame: who was in view, and how long the hero stood.</summary>
public sealed class Tally
{
    /// <summary>The chaser is a wall or a ball 6 cells across, centred on its path.</summary>
    const float CHASER_HALF_WIDTH = 3;

    /// <summary>In cells a second: slower than this, a hero who is not steering stands; faster, it rides.</summary>
    const float STILL_SPEED = 0.1f;

    float chaserSeconds;
    float lavaSeconds;
    float stillSeconds;
    float ridingSeconds;
    float stretch;
    Vector2? lastPosition;
    float closestChaser = float.PositiveInfinity;
    float closestLava = float.PositiveInfinity;
    float furthestChaser;
    float furthestLava;
    bool hasChaser;
    bool hasLava;

    /// <summary>The time counted: while the hero lives and has not yet won.</summary>
    public float Seconds { get; private set; }

    /// <summary>The share of the time in which the chaser's teeth were inside the left edge of the view.</summary>
    public float? ChaserInView => hasChaser ? Share(chaserSeconds) : null;

    /// <summary>The share of the time in which rising lava was above the bottom edge of the view.</summary>
    public float? LavaInView => hasLava ? Share(lavaSeconds) : null;

    /// <summary>The share of the time in which the hero stood on the ground without moving.</summary>
    public float StandingStill => Share(stillSeconds);

    /// <summary>The share of the time in which the hero rode something without steering.</summary>
    public float Riding => Share(ridingSeconds);

    /// <summary>In seconds.</summary>
    public float LongestStandstill { get; private set; }

    /// <summary>Counts the frame that has just been played, which lasted <paramref name="delta"/> seconds.</summary>
    public void Count(Run run, float delta)
    {
        if (Player.Instance is not { IsDead: false, WinDungeon: false } hero || GameplayCamera.MainCamera is not { } camera)
        {
            lastPosition = null;
            return;
        }

        var view = camera.View;
        Seconds += delta;
        if (BigObstacle.Instance is { } chaser)
        {
            var teeth = chaser.Position.X + CHASER_HALF_WIDTH;
            hasChaser = true;
            chaserSeconds += teeth > view.Min.X ? delta : 0;
            closestChaser = MathF.Min(closestChaser, hero.Position.X - teeth);
            furthestChaser = MathF.Max(furthestChaser, hero.Position.X - teeth);
        }

        var lavas = run.Scenes.ActiveRoots.SelectMany(root => root.FindAll<MobileLava>()).ToArray();
        if (lavas.Length > 0)
        {
            var top = lavas.Max(lava => lava.Top.Y);
            hasLava = true;
            lavaSeconds += top > view.Min.Y ? delta : 0;
            closestLava = MathF.Min(closestLava, hero.FeetPosition.Y - top);
            furthestLava = MathF.Max(furthestLava, hero.FeetPosition.Y - top);
        }

        var pad = run.Input.Gamepad!;
        var isSteering = pad[GamepadButton.DpadLeft].IsHeld || pad[GamepadButton.DpadRight].IsHeld;
        var isMoving = lastPosition is { } last && Vector2.Distance(hero.Position, last) > STILL_SPEED * delta;
        lastPosition = hero.Position;
        if (hero.IsPlayerGrounded && !isSteering && !isMoving)
        {
            (stillSeconds, stretch) = (stillSeconds + delta, stretch + delta);
            LongestStandstill = MathF.Max(LongestStandstill, stretch);
            return;
        }

        ridingSeconds += hero.IsPlayerGrounded && !isSteering ? delta : 0;
        stretch = 0;
    }

    public override string ToString()
    {
        var parts = new List<string> { Invariant($"{Seconds:0.0} s") };
        if (ChaserInView is { } chaser)
            parts.Add(Invariant($"chaser in view {chaser:0}%, {closestChaser:0.0} to {furthestChaser:0.0} cells behind"));
        if (LavaInView is { } lava)
            parts.Add(Invariant($"lava in view {lava:0}%, {closestLava:0.0} to {furthestLava:0.0} cells below"));
        parts.Add(Invariant($"still {StandingStill:0}%, {LongestStandstill:0.0} s at once; riding {Riding:0}%"));
        return string.Join("; ", parts);
    }

    /// <summary>In percent.</summary>
    float Share(float part) => Seconds > 0 ? 100 * part / Seconds : 0;
}
