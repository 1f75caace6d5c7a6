namespace Vellumhold;

/// <summary>The reasons to pause the music.</summary>
[Flags]
public enum PauseMusicFlag
{
    None = 0,
    DungeonEnd = 1,
    GameIsPaused = 2,
    OnApplicationLoseFocus = 4,
    PhoenixFeatherCollected = 8,
    BossDied = 16,
}
