namespace Vellumhold;

public enum GameMode
{
    Story,
    Speedrun,
    Hardcore,
}
