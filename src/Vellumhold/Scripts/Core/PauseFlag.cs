namespace Vellumhold;

/// <summary>The reasons for which the game is paused.</summary>
[Flags]
public enum PauseFlag
{
    None = 0,
    OneOrMoreFullscreenMessagesOnScreen = 1,
    PhoenixFeatherMessageOnScreen = 16,
    ReviveWindowOnScreen = 128,
}
