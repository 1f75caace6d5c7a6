namespace Vellumhold;

/// <summary>A line and a trigger, stretched from a laser gun to what it hits.</summary>
public sealed class LaserBeam : Obstacle
{
    public LaserGun laserGun = null!;

    LineRenderer lineRenderer = null!;
    BoxCollider boxCollider2D = null!;

    public void UpdateBeam(Vector2 start, Vector2 end)
    {
        lineRenderer.From.Position = start;
        lineRenderer.To.Position = end;
        Position = (start + end) / 2;
        Transform.Rotation = laserGun.Transform.Rotation;
        boxCollider2D.Size = boxCollider2D.Size with { Y = Vector2.Distance(start, end) };
    }

    protected override void OnStart()
    {
        lineRenderer = Get<LineRenderer>();
        boxCollider2D = Get<BoxCollider>();
    }
}
