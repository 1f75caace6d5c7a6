namespace Vellumhold;

/// <summary>Something to stand on that is not terrain. It tells the player so through a class-wide list.</summary>
public abstract class Platform : Component
{
    private protected static readonly PerRun<List<Platform>> platformsPlayerIsColliding = new(() => []);

    public static bool PlayerIsOnPlatform => platformsPlayerIsColliding.Value.Count > 0;

    public static Platform? LastPlatform => platformsPlayerIsColliding.Value.LastOrDefault();

    public static void ClearPlatformsPlayerIsColliding() => platformsPlayerIsColliding.Value.Clear();
}
