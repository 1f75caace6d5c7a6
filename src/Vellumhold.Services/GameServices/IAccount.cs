namespace Vellumhold.Services;

/// <summary>The player's session with the game services.</summary>
public interface IAccount
{
    /// <summary>Who is signed in, or null.</summary>
    PlayerProfile? Player { get; }

    bool IsSignedIn => Player != null;

    void SignIn(SignInInteractivity interactivity, Action<bool> done);

    void SignOut();
}
