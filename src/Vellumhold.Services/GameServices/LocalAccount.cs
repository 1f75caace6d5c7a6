/*
 * Sign-in state is a one-word marker file: signing in reads or writes it through the dispatcher,
 * and signing out clears the player and deletes it at once.
 */
namespace Vellumhold.Services;

/// <summary>One profile on this machine. It never prompts: the player asks to sign in, and is remembered.</summary>
sealed class LocalAccount(ServiceDispatcher dispatcher, DataFiles files, string path, PlayerProfile profile) : IAccount
{
    const string SIGNED_IN = "signed-in";

    readonly LineFile<string> file = new(files, path, 1, row => row[0] == SIGNED_IN ? SIGNED_IN : null);

    public PlayerProfile? Player { get; private set; }

    public void SignIn(SignInInteractivity interactivity, Action<bool> done) => dispatcher.Later(() =>
    {
        if (dispatcher.Works(ServiceCall.SignIn))
        {
            var isRemembered = file.Read() is [SIGNED_IN];
            // Without the marker, only CanPromptAlways gets as far as Remember, and a failed write
            // leaves Player unset.
            if (isRemembered || (interactivity == SignInInteractivity.CanPromptAlways && Remember()))
                Player = profile;
        }

        done(Player != null);
    });

    public void SignOut()
    {
        Player = null;
        file.Delete();
    }

    bool Remember() => file.Write([[SIGNED_IN]]);
}
