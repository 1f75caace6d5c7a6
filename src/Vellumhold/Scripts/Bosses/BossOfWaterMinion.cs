namespace Vellumhold;

/// <summary>One of the Old Crab's frogs, the stretch over which it is dropped, and its warning.</summary>
public sealed class BossOfWaterMinion
{
    public required Frog frog;
    public required Transform creationStart;
    public required Transform creationEnd;
    public required BossOfWaterFrogFallingIndicator fallingIndicator;

    double? deathTime;

    /// <summary>Seconds since the frog was first found missing, or 0 while it lives.</summary>
    public double MeasureAbsence() => frog.SceneObject.IsActiveInHierarchy ? 0 : Time.Since(deathTime ??= Time.Now);

    /// <summary>Chooses the cell that the frog will fall on, and marks it.</summary>
    public void Announce(float floorY)
    {
        var x = Random.Range((int)creationStart.Position.X, (int)creationEnd.Position.X + 1) + 0.5f;
        frog.Position = creationStart.Position with { X = x };
        fallingIndicator.Position = new Vector2(x, floorY);
        fallingIndicator.SceneObject.IsActive = true;
    }

    public void Drop()
    {
        deathTime = null;
        frog.SceneObject.IsActive = true;
    }
}
