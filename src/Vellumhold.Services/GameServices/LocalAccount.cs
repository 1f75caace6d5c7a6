namespace Vellumhold.Services;

/// <summary>One profile on this machine. It never prompts: the player asks to sign in, and is remembered.</summary>
sealed class LocalAccount(ServiceDispatcher dispatcher, DataFiles files, string path, PlayerProfile profile) : IAccount
{
    const string SIGNED_IN = "signed-in";

    public PlayerProfile? Player { get; private set; }

    public void SignIn(SignInInteractivity interactivity, Action<bool> done) => dispatcher.Later(() =>
    {
        if (dispatcher.Works(ServiceCall.SignIn))
        {
            var isRemembered = files.ReadRows(path, 1) is [[SIGNED_IN]];
            if (isRemembered || (interactivity == SignInInteractivity.CanPromptAlways && Remember()))
                Player = profile;
        }

        done(Player != null);
    });

    public void SignOut()
    {
        Player = null;
        files.Delete(path);
    }

    bool Remember() => files.WriteRows(path, [[SIGNED_IN]]);
}
