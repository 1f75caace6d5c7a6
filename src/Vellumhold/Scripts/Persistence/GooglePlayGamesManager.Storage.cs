using System.Globalization;

namespace Vellumhold;

// Signing in, and the record's two copies: the local file and the cloud saved game.
public sealed partial class GooglePlayGamesManager
{
    public const string SAVED_GAMES_FILE_NAME = "SAVED_GAMES_2";

    static readonly PerRun<double> lastTimeGameProgressWasSaved = new();

    static ISavedGames Cloud => Host.Services.SavedGames;

    public static bool IsAuthenticated() => Host.Services.Account.IsSignedIn;

    /// <summary>Tries to sign in and then, whatever comes of it, loads the record.</summary>
    public static void Authenticate(SignInInteractivity interactivity)
    {
        if (IsAuthenticated())
            return;

        UIManager.Show(UIScreens.GooglePlayGamesAuthenticationLoadingScreen);
        Host.Services.Account.SignIn(interactivity, _ => LoadGameProgress());
    }

    /// <summary>The record stays in memory, and later saves go to the local file alone.</summary>
    public static void SignOut() => Host.Services.Account.SignOut();

    /// <summary>Writes the local file now and, when signed in, the cloud saved game over the next frames.</summary>
    public static void SaveGameProgress()
    {
        // Before the first load the record is a blank one, which must not replace the player's.
        if (!IsReady)
            return;

        WriteLocalFile();
        if (IsAuthenticated())
            Cloud.Open(SAVED_GAMES_FILE_NAME, CommitToCloud);
        else
            lastTimeGameProgressWasSaved.Value = Time.RealNow;
    }

    /// <summary>Starts a new record and deletes the stored ones. Nothing is written until the next change.</summary>
    public static void ResetSavedDungeons()
    {
        Data = new SavedGameData();
        if (IsAuthenticated())
        {
            UIManager.Show(UIScreens.GooglePlayGamesDeleteGameProgressLoadingScreen);
            Cloud.Open(SAVED_GAMES_FILE_NAME, game =>
            {
                if (game != null)
                    Cloud.Delete(game);
                UIManager.Hide(UIScreens.GooglePlayGamesDeleteGameProgressLoadingScreen);
            });
        }

        BinarySerialization.DeleteFile(BinarySerialization.OfflineSavedDataFilePath);
    }

    protected override void OnStart() => StartRoutine(AuthenticateWhenReady());

    static IEnumerator<Wait> AuthenticateWhenReady()
    {
        yield return Wait.Until(() => BinarySerialization.IsReady && UpdateCheckingManager.IsReady);
        Authenticate(SignInInteractivity.CanPromptOnce);
    }

    static void LoadGameProgress()
    {
        if (!IsAuthenticated())
        {
            FinishLoading(cloudBytes: null);
            return;
        }

        Cloud.Open(SAVED_GAMES_FILE_NAME, game =>
        {
            if (game == null)
                FinishLoading(cloudBytes: null);
            else
                Cloud.Read(game, FinishLoading);
        });
    }

    static void FinishLoading(byte[]? cloudBytes)
    {
        if (cloudBytes is { Length: > 0 } && BinarySerialization.BytesToObject<SavedGameData>(cloudBytes) is { } record)
        {
            Data = record;
            WriteLocalFile();
        }
        else
        {
            Data = BinarySerialization.GetFromFile(BinarySerialization.OfflineSavedDataFilePath, new SavedGameData());
        }

        UpdateUIElements();
        UIManager.Hide(UIScreens.GooglePlayGamesAuthenticationLoadingScreen);
        IsReady = true;
    }

    static void UpdateUIElements() => MainMenu.UpdateUIElements();

    static void CommitToCloud(SavedGame? game)
    {
        if (game == null)
            return;

        Data.TotalTimePlayed += (float)(Time.RealNow - lastTimeGameProgressWasSaved.Value);
        lastTimeGameProgressWasSaved.Value = Time.RealNow;

        var playedTime = TimeSpan.FromSeconds(TotalTimePlayed);
        var now = Host.Services.Clock.GetLocalNow().DateTime;
        var description = "Saved game at " + now.ToString(CultureInfo.InvariantCulture);
        var record = Data;
        Cloud.Commit(game, playedTime, description, BinarySerialization.ObjectToBytes(record), succeeded =>
        {
            // The local file was written before the played time grew. After a reset it has to stay deleted.
            if (succeeded && record == Data)
                WriteLocalFile();
        });
    }

    static void WriteLocalFile() => BinarySerialization.SaveToFile(BinarySerialization.OfflineSavedDataFilePath, Data);
}
