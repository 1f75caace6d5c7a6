/*
 * Lays out the speedrun menu for the selected dungeon and returns two roots, the overlay with the
 * widgets and the object that carries the controller. Build makes the player's card and the Play
 * button, while Top10 makes the ranking from one Score row for each place and a RecordHolder for
 * when there are no times. Widgets are created before the scripts that refer to them, and the
 * scripts receive their labels and icons by reference.
 */
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The speedrun menu, which is part of its scene: the player's own times beside the top ten.</summary>
static class SpeedrunMenuLayout
{
    const float NAME_WIDTH = 58;

    public static SceneObject[] Build()
    {
        // The title names the hall in its own colour, and the last one's is too dark for a dark plate.
        var isOnVellum = DungeonSelection.SelectedDungeon == Dungeon.Purple;
        var title = Text("", 104, Lines(2)).Colored(isOnVellum ? Ink : Vellum);
        // Two scripts hold this label: PlayerTimes, which the text carries, and the controller,
        // which gets it as playerTimes.
        var times = Text("", 92, Lines(3)).Colored(Vellum).Carrying(new PlayerTimes());
        var spinner = Spinner();
        var play = TextButton(LocalizationKey.SpeedrunMenuPlay, 72).Sized(72, 22).Carrying(new FirstFocus());
        // The plate must be chosen by the same condition as the title's colour, or ink would lie
        // on the dark inset and light text on the card.
        var titlePlate = Frame(isOnVellum ? "ui/card" : "ui/inset-dark", 106, 27, title);
        // The times and the spinner share one box and both sit at its centre, so the card keeps
        // its height whichever is visible.
        var card = Column(4, titlePlate, Box(92, Lines(3), times, spinner));
        var menu = Overlay(
            "SpeedrunMenu",
            order: 0,
            DarkPanel(116, 74, card).At(3, -23, Anchor.TopLeft),
            play.OnClick(SpeedrunMenuController.Play).At(25, 21, Anchor.BottomLeft),
            Top10().At(-3, 0, Anchor.Right),
            BackButton().OnClick(SpeedrunMenuController.Back));

        // The controller starts last, so that it has the last word on the label of the times.
        return
        [
            menu,
            new("SpeedrunMenuController", new SpeedrunMenuController
            {
                title = title.Label,
                playerTimes = times.Label,
                playerTimesLoadingIcon = spinner.Get<LoadingIcon>(),
            }),
        ];
    }

    static SceneObject Top10()
    {
        // Ranks run from 1, so the row of rank r is at index r - 1 of the scores that the script
        // receives.
        SceneObject[] rows = [.. Enumerable.Range(1, SpeedrunTop10.MAXIMUM_SCORES).Select(Score)];
        var (spinner, seeAll) = (Spinner(), TextButton(LocalizationKey.SpeedrunMenuTop10SeeAll, 56));
        var noScores = Column(
            8, RecordHolder(), Text(LocalizationKey.SpeedrunMenuTop10NoScoresMessage, 116).Colored(Vellum));
        // Created before the panel, because the See All button binds to a method of this very
        // instance, which the panel then carries.
        var top10 = new SpeedrunTop10
        {
            scores = [.. rows.Select(row => row.Get<SpeedrunScore>())],
            loadingIcon = spinner.Get<LoadingIcon>(),
            noScoresMessage = noScores,
            seeAllButton = seeAll,
        };
        // Positive y points up, so the title rises 7 pixels above the panel's top edge and See All
        // hangs 5 below its bottom edge.
        return DarkPanel(
                130,
                126,
                Column(1, rows).At(0, -11, Anchor.Top),
                noScores,
                spinner,
                Title(LocalizationKey.SpeedrunMenuTop10Title, 64).At(0, 7, Anchor.Top),
                seeAll.OnClick(top10.SeeAll).At(0, -5, Anchor.Bottom))
            .Carrying(top10);
    }

    static SceneObject Score(int rank)
    {
        // A player's name may take fifteen wide letters.
        var name = Text(GooglePlayGamesManager.LEADERBOARD_EMPTY_USER_NAME, NAME_WIDTH).Aligned(Anchor.Left);
        name.Label.CutsLongLines = true;
        var time = Text(GooglePlayGamesManager.EMPTY_TIME, 38).Aligned(Anchor.Right);
        var place = Text($"{rank}.", 14).Aligned(Anchor.Right).Colored(ColorPalette.Orange);
        // The row is 14 + 58 + 38 wide with two gaps of 3, or 116, which leaves 7 pixels on either
        // side of the panel's 130.
        return Row(3, place, name.Colored(Vellum), time.Colored(Vellum))
            .Carrying(new SpeedrunScore { name = name.Label, time = time.Label });
    }

    /// <summary>The vacant first place, over the message that there are no times.</summary>
    static SceneObject RecordHolder()
    {
        var (portrait, nameAndTime) = (Picture("menus/stranger"), Text("", NAME_WIDTH, Lines(2)).Colored(Vellum));
        nameAndTime.Label.CutsLongLines = true;
        var nobody = Text(LocalizationKey.SpeedrunMenuBestOfAllTimeNobody, 100).Colored(Vellum);
        var heading = Text(LocalizationKey.SpeedrunMenuBestOfAllTime, 100).Colored(ColorPalette.Orange);
        // The column has measured itself before With adds the text for nobody, so that text does
        // not count in its height. The offset of one line puts it directly below the column.
        return Column(3, heading, Frame("ui/inset", 20, 18, portrait), nameAndTime)
            .With(nobody.At(0, -LINE, Anchor.Bottom))
            .Carrying(new SpeedrunMenuPlayerInfo
            {
                profileImage = portrait.Image,
                nameAndTime = nameAndTime.Label,
                nobody = nobody.Label,
            });
    }
}
