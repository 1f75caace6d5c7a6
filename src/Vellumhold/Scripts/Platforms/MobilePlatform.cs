namespace Vellumhold;

/// <summary>A platform that moves. The player walks and jumps with the velocity of the one touched last.</summary>
public abstract class MobilePlatform : Platform
{
    private protected static readonly PerRun<List<MobilePlatform>> mobilePlatformsPlayerIsColliding = new(() => []);

    public static bool PlayerIsOnMobilePlatform => mobilePlatformsPlayerIsColliding.Value.Count > 0;

    public static MobilePlatform? LastMobilePlatform => mobilePlatformsPlayerIsColliding.Value.LastOrDefault();

    public virtual Vector2 Velocity => Vector2.Zero;

    public bool GoingLeft => Velocity.X < -MainConstants.SMALL_VALUE;
    public bool GoingRight => Velocity.X > MainConstants.SMALL_VALUE;
    public bool GoingUp => Velocity.Y > MainConstants.SMALL_VALUE;
    public bool GoingDown => Velocity.Y < -MainConstants.SMALL_VALUE;

    public static void ClearMobilePlatformsPlayerIsColliding() => mobilePlatformsPlayerIsColliding.Value.Clear();
}
