/*
 * Turns a view of the achievements or of a leaderboard into the tree of widgets that shows it.
 * Build picks the layout by the runtime type of the view, the layout makes its rows from the
 * view's data, and Page sets them in the frame that both share. Nothing is kept between calls, so
 * a tree shows the view as it was when Build ran.
 */
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The achievements and the leaderboards of the game services, each a page of a ledger.</summary>
static class ServiceViewLayouts
{
    const float ROW_WIDTH = 164;
    const int RANKS = 10;

    public static SceneObject Build(ServiceView view) => view switch
    {
        AchievementsView achievements => Achievements(achievements),
        LeaderboardView leaderboard => Leaderboard(leaderboard),
        _ => throw new ArgumentOutOfRangeException(nameof(view)),
    };

    static SceneObject Achievements(AchievementsView view)
    {
        // Enum.GetValues sorts the dungeons by value, and a position in this array serves below as
        // the frame of the emerald and as the index of the hall's name. The frames and the names
        // must therefore stand in that same order.
        var earned = Array.ConvertAll(
            Enum.GetValues<Dungeon>(), dungeon => view.Unlocked.Contains(OnlineSettings.EmeraldAchievementId(dungeon)));
        var rows = earned.Select((isEarned, hall) => Box(
            ROW_WIDTH,
            14,
            (isEarned ? Picture("pickups/emerald", hall) : Picture("pickups/emerald-slot")).At(2, 0, Anchor.Left),
            Text(HallName(hall), 124).Colored(isEarned ? Ink : FadedInk).Aligned(Anchor.Left).At(22, 0, Anchor.Left),
            Picture(isEarned ? "ui/check" : "ui/padlock").At(-4, 0, Anchor.Right)));
        return Page(
            "Achievements",
            $"{view.Player.Name}: {earned.Count(isEarned => isEarned)} / {earned.Length}",
            Column(1, [.. rows]));
    }

    static SceneObject Leaderboard(LeaderboardView view)
    {
        // FindIndex gives -1 for a board that belongs to no dungeon, and the title then falls back
        // to that of the top ten.
        var hall = Array.FindIndex(
            Enum.GetValues<Dungeon>(), dungeon => OnlineSettings.LeaderboardId(dungeon) == view.LeaderboardId);
        var rows = view.Rows.Select(row => Ranking(row.Score, row.Holder, row.Holder.Id == view.Player.Id));
        // Fills the page up to ten ranks: seven rows leave 8, 9 and 10 vacant, and ten or more
        // leave none.
        var vacancies = Enumerable.Range(1, RANKS).Skip(view.Rows.Count)
            .Select(rank => Ranking(rank, "", "--:--.--", ColorPalette.LightBrown));
        return Page(
            "Leaderboard",
            LocalizationManager.GetLocalizedString(hall < 0 ? LocalizationKey.SpeedrunMenuTop10Title : HallName(hall)),
            view.Rows.Count == 0
                ? Text(LocalizationKey.SpeedrunMenuTop10NoScoresMessage, ROW_WIDTH).Colored(FadedInk)
                : Column(1, [.. rows, .. vacancies]).At(0, -16, Anchor.Top));
    }

    static SceneObject Ranking(LeaderboardScore score, PlayerProfile holder, bool isOwn)
    {
        var time = SpeedrunTime.FromMilliseconds(score.Milliseconds);
        return Ranking(score.Rank, holder.Name, time, isOwn ? ColorPalette.DarkRed : Ink);
    }

    /// <summary>
    /// The 62 is what the name leaves to the others: 14 for the rank, 40 for the time and two gaps
    /// of 4.
    /// </summary>
    static SceneObject Ranking(int rank, string name, string time, Color color) => Row(
        4,
        Text($"{rank}.", 14).Aligned(Anchor.Right).Colored(color),
        Text(name, ROW_WIDTH - 62).Aligned(Anchor.Left).Colored(color),
        Text(time, 40).Aligned(Anchor.Right).Colored(color));

    static LocalizationKey HallName(int hall) => DungeonSelection.DUNGEON_NAMES_LOCALIZATION_KEYS[hall];

    static SceneObject Page(string name, string? title, SceneObject content) => Group(
        name,
        Backdrop(),
        Panel(ROW_WIDTH + 24, 130, content, Title(title ?? "", 136).At(0, 6, Anchor.Top)).At(0, -3),
        BackButton().OnClick(ServiceViewPresenter.Close));
}
