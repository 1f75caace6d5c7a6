using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>What one replay of a route showed, frame by frame: who was in view, and how long the hero stood.</summary>
sealed class Tally
{
    /// <summary>The chaser is a wall or a ball 6 cells across, centred on its path.</summary>
    const float CHASER_HALF_WIDTH = 3;

    float seconds;
    float chaserSeconds;
    float lavaSeconds;
    float stillSeconds;
    float stretch;
    float longestStretch;
    float closestChaser = float.PositiveInfinity;
    float closestLava = float.PositiveInfinity;
    float furthestChaser;
    float furthestLava;
    bool hasChaser;
    bool hasLava;

    /// <summary>Counts the frame that has just been played, which lasted <paramref name="delta"/> seconds.</summary>
    public void Count(Run run, float delta)
    {
        if (Player.Instance is not { IsDead: false, WinDungeon: false } hero || GameplayCamera.MainCamera is not { } camera)
            return;

        var view = camera.View;
        seconds += delta;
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
        if (hero.IsPlayerGrounded && !isSteering)
        {
            (stillSeconds, stretch) = (stillSeconds + delta, stretch + delta);
            longestStretch = MathF.Max(longestStretch, stretch);
        }
        else
        {
            stretch = 0;
        }
    }

    public override string ToString()
    {
        var parts = new List<string> { Invariant($"{seconds:0.0} s") };
        if (hasChaser)
        {
            parts.Add(Invariant(
                $"chaser in view {Share(chaserSeconds):0}%, {closestChaser:0.0} to {furthestChaser:0.0} cells behind"));
        }

        if (hasLava)
        {
            parts.Add(Invariant(
                $"lava in view {Share(lavaSeconds):0}%, {closestLava:0.0} to {furthestLava:0.0} cells below"));
        }

        parts.Add(Invariant($"still {Share(stillSeconds):0}%, {longestStretch:0.0} s at once"));
        return string.Join("; ", parts);
    }

    float Share(float part) => seconds > 0 ? 100 * part / seconds : 0;
}
