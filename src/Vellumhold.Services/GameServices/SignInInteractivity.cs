namespace Vellumhold.Services;

/// <summary>How far a sign-in may go when the player is not remembered.</summary>
public enum SignInInteractivity
{
    /// <summary>The game asks by itself: the service may prompt, but not after the player once declined.</summary>
    CanPromptOnce,

    /// <summary>The player asks.</summary>
    CanPromptAlways,
}
