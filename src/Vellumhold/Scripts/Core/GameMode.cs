namespace Vellumhold;

/// <summary>What a run through the levels is played for.</summary>
public enum GameMode
{
    Story,
    Speedrun,
    Hardcore,
}
