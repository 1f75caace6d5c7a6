using System.Globalization;

namespace Vellumhold;

// Signing in, and the record's two copies: the local file and the cloud saved game.
public sealed partial class GooglePlayGamesManager
{
    public const string SAVED_GAMES_FILE_NAME = "SAVED_GAMES_2";

    static readonly PerRun<double> lastTimeGameProgressWasSaved = new();
    static readonly PerRun<bool> playerWasToldProgressIsNotKept = new();

    // The frame of the latest save that moved the record to its kept copy. The saves of one frame are one change
    // (a level end saves its coin bonus, its life and the level), so the kept copy is what stood before all of them.
    static readonly PerRun<int> frameWhenCopyWasKept = new(() => -1);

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

    /// <summary>
    /// Adds the time played since the last save, writes the local file now and, when signed in, the cloud saved game
    /// over the next frames.
    /// </summary>
    public static void SaveGameProgress()
    {
        // Before the first load the record is a blank one, which must not replace the player's.
        if (!IsReady)
            return;

        CountPlayedTime();
        WriteLocalFile();
        if (IsAuthenticated())
            Cloud.Open(SAVED_GAMES_FILE_NAME, CommitToCloud);
    }

    /// <summary>
    /// Starts a new record and writes it in place of the stored ones. The played time carries on, so that a cloud
    /// copy that could not be deleted now is older than the new record, and gives way to it at the next chance.
    /// </summary>
    public static void ResetSavedDungeons()
    {
        Data = new SavedGameData { TotalTimePlayed = TotalTimePlayed };
        CountPlayedTime();
        WriteLocalFile(startsAfresh: true);
        if (!IsAuthenticated())
            return;

        UIManager.Show(UIScreens.GooglePlayGamesDeleteGameProgressLoadingScreen);
        Cloud.Open(SAVED_GAMES_FILE_NAME, game =>
        {
            if (game != null)
                Cloud.Delete(game);
            UIManager.Hide(UIScreens.GooglePlayGamesDeleteGameProgressLoadingScreen);
        });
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
            FinishLoading(cloud: null, cloudIsKnown: false);
            return;
        }

        Cloud.Open(SAVED_GAMES_FILE_NAME, game =>
        {
            if (game == null)
                FinishLoading(cloud: null, cloudIsKnown: false);
            else
                Cloud.Read(game, bytes => FinishLoading(ToRecord(game, bytes), cloudIsKnown: bytes != null));
        });
    }

    /// <summary>
    /// Keeps whichever copy has the most progress, the one on this machine or the cloud's, and brings the other up to
    /// date from it. On this machine that is the record in memory once loaded, else the newest readable file.
    /// </summary>
    static void FinishLoading(SavedGameData? cloud, bool cloudIsKnown)
    {
        var local = IsReady ? Data : ReadLocalFile();
        var choice = SavedCopies.Choose(local, cloud, cloudIsKnown);
        Data = choice == SavedCopy.TakeCloud ? cloud! : local;
        if (choice == SavedCopy.TakeCloud)
            WriteLocalFile();
        else if (choice == SavedCopy.PushLocal)
            Cloud.Open(SAVED_GAMES_FILE_NAME, CommitToCloud);

        UpdateUIElements();
        UIManager.Hide(UIScreens.GooglePlayGamesAuthenticationLoadingScreen);
        IsReady = true;
    }

    // Bytes that hold no record are set aside, as a damaged local record is, before this machine's record replaces them.
    static SavedGameData? ToRecord(SavedGame game, byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;

        var record = BinarySerialization.BytesToObject<SavedGameData>(bytes);
        if (record == null)
        {
            Log.Warning($"The cloud's saved game '{SAVED_GAMES_FILE_NAME}' is damaged, so this machine's record replaces it.");
            Cloud.SetAside(game, "holds bytes that are not a saved record");
        }

        return record;
    }

    static void UpdateUIElements() => MainMenu.UpdateUIElements();

    // Every save comes out ahead of the one before it, even within a frame, so the copy played longest is the newest.
    static void CountPlayedTime()
    {
        var played = TotalTimePlayed + (float)(Time.RealNow - lastTimeGameProgressWasSaved.Value);
        Data.TotalTimePlayed = Math.Max(played, MathF.BitIncrement(TotalTimePlayed));
        lastTimeGameProgressWasSaved.Value = Time.RealNow;
    }

    static void CommitToCloud(SavedGame? game)
    {
        if (game == null)
            return;

        var playedTime = TimeSpan.FromSeconds(TotalTimePlayed);
        var now = Host.Services.Clock.GetLocalNow().DateTime;
        var description = "Saved game at " + now.ToString(Host.Services.DateTimePattern, CultureInfo.InvariantCulture);
        // Here the cloud is a file on this machine, and a commit that a failed write cost is a failed save.
        var failedChanges = Host.Services.Files.FailedChanges;
        Cloud.Commit(game, playedTime, description, BinarySerialization.ObjectToBytes(Data), isCommitted =>
        {
            if (!isCommitted && Host.Services.Files.FailedChanges > failedChanges)
                TellProgressIsNotKept();
        });
    }

    /// <summary>
    /// The newest readable record on this machine, or a new one. A record that is there but cannot be read is left
    /// untouched, and the player is told where it lies.
    /// </summary>
    static SavedGameData ReadLocalFile()
    {
        if (BinarySerialization.OfflineSavedDataFile is not { } file)
            return new SavedGameData();

        var record = file.Read(BinarySerialization.BytesToObject<SavedGameData>, SavedCopies.IsNewer);
        if (file.Unread is [var unread, ..])
            ProgressNotReadMessage.Show(unread);
        return record ?? new SavedGameData();
    }

    /// <param name="startsAfresh">Whether no earlier progress may stay on disk, not even as the kept copy.</param>
    static void WriteLocalFile(bool startsAfresh = false)
    {
        var file = BinarySerialization.OfflineSavedDataFile;
        var keepsPrevious = !startsAfresh && frameWhenCopyWasKept.Value != Time.Frame;
        var bytes = BinarySerialization.ObjectToBytes(Data);
        var isWritten = file != null && (!startsAfresh || file.Delete()) && file.Write(bytes, keepsPrevious);
        if (isWritten && keepsPrevious)
            frameWhenCopyWasKept.Value = Time.Frame;
        if (!isWritten)
            TellProgressIsNotKept();
    }

    static void TellProgressIsNotKept()
    {
        if (playerWasToldProgressIsNotKept.Value)
            return;

        playerWasToldProgressIsNotKept.Value = true;
        Log.Write("The player is told that progress cannot be saved.");
        UIManager.Show(UIScreens.ProgressNotSavedMessage);
    }
}
