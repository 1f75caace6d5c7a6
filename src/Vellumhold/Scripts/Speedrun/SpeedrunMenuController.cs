/*
 * Shows the selected dungeon's title and the player's best time, last time and grade, and starts a
 * run. OnStart writes the title and requests the best time through SpeedrunTop10; the callback
 * hides the loading icon and fills the label. Play resets the shared SpeedRunTimer before loading
 * the first level.
 */
namespace Vellumhold;

/// <summary>The chosen dungeon's speedrun menu: its title, the player's own times, and the start of a run.</summary>
public sealed class SpeedrunMenuController : Singleton<SpeedrunMenuController>
{
    public required Label title;
    public required Label playerTimes;
    public required LoadingIcon playerTimesLoadingIcon;

    static Dungeon Dungeon => DungeonSelection.SelectedDungeon;

    public static void Play()
    {
        if (!ScreenExit.IsOpen)
            return;

        // The timer's total carries over between levels, so without this a new run would start
        // from the previous run's time.
        SpeedRunTimer.Reset();
        SoundManager.MakeSoundPoolContainOnlySoundEffectsUsedInDungeon(Dungeon);
        SoundManager.StartGameplayMusicPlaylist();
        // The scene name is the English dungeon name plus the level number, as in "GreenDungeon1",
        // so a localized name would not work here.
        SceneLoadingManager.LoadScene($"{DungeonSelection.SelectedDungeonNameInEnglish}1");
    }

    public static void Back() => SceneLoadingManager.LoadScene("DungeonSelection", fadeOut: false);

    public static void RequestTopSpeedrunScoresCallback(LeaderboardScoreData? data)
    {
        if (Instance is not { } menu)
            return;

        menu.playerTimesLoadingIcon.Hide();
        var best = GooglePlayGamesManager.EMPTY_TIME;
        // Without data or a player's score, the best time stays the empty placeholder and nothing
        // is saved.
        if (data?.PlayerScore is { Milliseconds: var milliseconds })
        {
            // Saved in seconds: 83450 milliseconds become 83.45.
            GooglePlayGamesManager.SaveSpeedrunBestTime(Dungeon, milliseconds / 1000f);
            best = SpeedrunTime.FromMilliseconds(milliseconds);
        }

        var last = SpeedrunTime.Of(Dungeon, GooglePlayGamesManager.SpeedrunLastTimes);
        menu.playerTimes.Text = LocalizationManager.GetLocalizedString(LocalizationKey.SpeedrunMenuPlayerTimes)
            ?.Replace(LocalizationPlaceholders.PLAYER_BEST_TIME, best)
            .Replace(LocalizationPlaceholders.PLAYER_LAST_TIME, last)
            .Replace(LocalizationPlaceholders.PLAYER_GRADE, GooglePlayGamesManager.GetSpeedrunGradeRichText(Dungeon));
    }

    protected override void OnStart()
    {
        SetTitle();
        RequestPlayerTimes();
    }

    void SetTitle()
    {
        var name = DungeonSelection.SelectedDungeonLocalizedName ?? "";
        title.Text = LocalizationManager.GetLocalizedString(LocalizationKey.SpeedrunMenuTitle)
            + "\n" + ColorPalette.GetRichText(ColorPalette.GetDungeonColor(Dungeon), name);
    }

    void RequestPlayerTimes()
    {
        playerTimes.Text = "";
        playerTimesLoadingIcon.Show();
        SpeedrunTop10.Request(LeaderboardStart.PlayerCentered, rowCount: 1, RequestTopSpeedrunScoresCallback);
    }
}
