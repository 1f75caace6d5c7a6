/*
 * Builds the screens for choosing a game mode, a hall and a level, which all end in
 * MenuLayouts.Page for their title and back button. Hall cards and level plates carry a component
 * that receives the labels, images and locked sprites belonging to them. View and Cropped cut the
 * hall pictures out of the level backdrops. The tables are indexed by the number of the Dungeon
 * value, so their order must follow that enum. Levels reads the hall from DungeonSelection, so one
 * must be selected before that screen is built.
 */
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The three steps from the title to a level: a mode, a hall, and one of its levels.</summary>
static class SelectionLayouts
{
    const int HALLS_IN_FIRST_ROW = 4;
    const int LEVELS_IN_A_ROW = 5;

    static readonly Vector2 ModeView = new(98, 52);
    static readonly Vector2 HallCard = new(60, 58);
    static readonly Vector2 HallView = new(52, 29);
    static readonly Vector2 LevelButton = new(39, 30);
    static readonly Vector2 GuardianView = new(34, 46);

    /// <summary>
    /// What each hall's card shows: its backdrop from that top left corner, and one of its props from that row down.
    /// </summary>
    static readonly (Vector2 Corner, int Prop, int PropTop)[] HallViews =
    [
        (new(116, 34), 0, 27), (new(122, 38), 1, 27), (new(40, 70), 1, 14), (new(112, 50), 2, 16),
        (new(112, 30), 0, 30), (new(104, 50), 3, 10), (new(112, 26), 2, 15),
    ];

    /// <summary>For each guardian: its sprite, and the top left corner of its portrait there.</summary>
    static readonly (string Sprite, Vector2 Corner)[] Guardians =
        [("bosses/hornet", new(26, 2)), ("bosses/scorpion", new(40, 0)), ("bosses/crab", new(23, 6))];

    static Sprite Locked => Sprites.One("ui/button-locked");

    static Sprite LockedAndFocused => Sprites.One("ui/button-locked-focused");

    public static SceneObject GameModes()
    {
        var feathers = Pictures("menus/feather-slot", MainConstants.PHOENIX_FEATHERS_COUNT);
        // One grade for each Dungeon value, in enum order, starting as a dash.
        var grades = ForEachHall(_ => Text("-", 11).Outlined());
        var storyView = View(Dungeon.Green, new(96, 28), ModeView).With(
            Picture("story/villain").Cropped(new(0, 4), new(70, 52)).At(0, 0, Anchor.Right),
            Picture("hero/idle").At(4, 0, Anchor.BottomLeft));
        var speedrunView = View(Dungeon.Orange, new(96, 40), ModeView).With(
            Picture("story/chaser-orange").Cropped(new(14, 0), new(40, 36)).At(0, 0, Anchor.BottomLeft),
            Picture("hero/run", 1).At(-24, 0, Anchor.BottomRight));
        // The glimpse has the same hall, corner and size as the bright speedrun view, so the two
        // coincide when one lies over the other.
        var (glimpse, padlock) = (InTheDark(View(Dungeon.Orange, new(96, 40), ModeView)), Picture("menus/padlock"));
        var story = ModeCard(LocalizationKey.GameModeSelectionStory, feathers, storyView);
        // The order of the pictures is their drawing order: the dark glimpse below, the bright
        // view over it, the padlock on top. The menu script holds the last two, but not the
        // glimpse.
        var speedrun = ModeCard(LocalizationKey.GameModeSelectionSpeedrun, grades, glimpse, speedrunView, padlock);
        var menu = new GameModeSelection
        {
            storyPhoenixFeatherImages = [.. feathers.Select(feather => feather.Image)],
            phoenixFeatherSprite = Sprites.One("menus/feather"),
            speedrunButton = speedrun.Button,
            speedrunButtonImage = speedrun.Image,
            speedrunLockedButtonSprite = Locked,
            speedrunLockedButtonPressedSprite = LockedAndFocused,
            speedrunIcon = speedrunView,
            speedrunPadlock = padlock,
            speedrunGrades = [.. grades.Select(grade => grade.Label)],
            firstSelected = story,
        };
        var cards = Row(8, story.OnClick(menu.StoryButtonClicked), speedrun.OnSilentClick(menu.SpeedrunButtonClicked));
        return MenuLayouts.Page(menu, Title(LocalizationKey.GameModeSelectionTitle, 120), cards.At(0, -9));
    }

    public static SceneObject Dungeons()
    {
        var (title, cards) = (Title("", 148), ForEachHall(DungeonCard));
        // The cards come in enum order, so the first focus goes to the hall with the lowest value.
        var menu = new DungeonSelection { title = title.Label, firstSelected = cards[0] };
        return MenuLayouts.Page(menu, title, Group("Halls", cards));
    }

    public static SceneObject Levels()
    {
        // Read while the screen is being built, so a screen that already exists does not follow a
        // later selection.
        var dungeon = DungeonSelection.SelectedDungeon;
        var grid = new Grid(LEVELS_IN_A_ROW, gap: 1);
        // Room for two rows of five: (39 + 1) * 5 = 200 wide and 30 * 2 + 1 = 61 high. The width
        // counts a gap after the last button too, since five buttons and their inner gaps take
        // 199.
        var levels = Box((LevelButton.X + 1) * LEVELS_IN_A_ROW, LevelButton.Y * 2 + 1).Carrying(grid);
        // No level button is made here. The menu gets Level as the builder of a template, together
        // with the grid that is to hold the buttons.
        var menu = new SubDungeonSelection { subDungeonButtonTemplate = new("Level", Level), grid = grid };
        // The guardian table covers halls 0 to 2, which get a boss plate beside the grid. From
        // hall 3 on the grid stands alone, and this test keeps Guardian from indexing past the
        // table.
        var buttons = (int)dungeon < Guardians.Length ? Row(2, levels, Guardian(dungeon)) : levels;
        var title = Title(DungeonSelection.SelectedDungeonLocalizedName ?? "", 148);
        return MenuLayouts.Page(menu, title, buttons.At(0, -24, Anchor.Top));
    }

    /// <summary>
    /// Enum.GetValues returns the values in ascending order, so the results line up with the hall
    /// numbers.
    /// </summary>
    static SceneObject[] ForEachHall(Func<Dungeon, SceneObject> build) => [.. Enum.GetValues<Dungeon>().Select(build)];

    static SceneObject ModeCard(LocalizationKey name, SceneObject[] tally, params SceneObject[] pictures)
    {
        // The frame is one unit wider than the view on each side: 98 by 52 inside 100 by 54.
        var window = Frame("ui/inset-dark", ModeView.X + 2, ModeView.Y + 2, pictures);
        return Plate(name.ToString(), 112, 96, Column(4, window, Text(name, 100), Box(89, 10, Row(2, tally))));
    }

    static SceneObject HallPicture(Dungeon dungeon)
    {
        // Hall 0, for example, shows its backdrop from (116, 34) and prop 0 from row 27 down, 29
        // rows of it.
        var (corner, variant, propTop) = HallViews[(int)dungeon];
        var prop = Picture($"{LevelTiles.SheetOf(dungeon)}/prop", variant);
        // A prop narrower than the 52 of the view is cropped at its own width, so the crop does
        // not run into whatever is beside it on the sheet.
        return View(dungeon, corner, HallView).With(
            prop.Cropped(new(0, propTop), HallView with { X = Math.Min(HallView.X, prop.Rect.Size.X) })
                .At(0, 0, Anchor.Right));
    }

    /// <summary>A glimpse of what is locked. Once that is open, its bright picture covers this one.</summary>
    static SceneObject InTheDark(SceneObject picture) =>
        picture.With(new SceneObject("Dark", new Image { Color = Ink with { A = 0.45f } }));

    static SceneObject DungeonCard(Dungeon dungeon)
    {
        var view = HallPicture(dungeon).With(Picture("pickups/emerald", (int)dungeon).At(1, -1, Anchor.TopLeft));
        // The ink box is 54 by 41, and the view fills 52 by 29 of it from one below the top. That
        // leaves a thin border and a dark strip underneath, where the hall's name is placed.
        var icon = Box(HallView.X + 2, 41, view.At(0, -1, Anchor.Top)).Carrying(new Image { Color = Ink });
        var (padlock, name, feather) = (Picture("menus/padlock"), Text("", 52), Picture("menus/feather-slot"));
        var (grade, bestTime) = (Text("", 8).Outlined(), Text("", 40).Aligned(Anchor.Right));
        // The name's key is found by adding the hall number to DungeonSelectionGrass, so the keys
        // of the hall names must stand together in LocalizationKey, in the order of Dungeon.
        var card = new DungeonSelectionButton
        {
            lockedButtonSprite = Locked,
            lockedButtonPressedSprite = LockedAndFocused,
            IconImage = icon,
            phoenixFeatherImage = feather.Image,
            phoenixFeatherSprite = Sprites.One("menus/feather"),
            padlock = padlock,
            dungeonName = name.Label,
            dungeonNameKey = (LocalizationKey.DungeonSelectionGrass + (int)dungeon).ToString(),
            grade = grade.Label,
            bestTime = bestTime.Label,
        };

        // With four halls in the first row, hall 5 gives row 1 and column 1.
        var (row, column) = Math.DivRem((int)dungeon, HALLS_IN_FIRST_ROW);
        // The column counted from the middle of its row, where the second row is one card shorter:
        // row 0 runs from -1.5 to 1.5, row 1 from -1 to 1. Dividing by 2f keeps the half.
        var fromMiddle = column - (HALLS_IN_FIRST_ROW - row - 1) / 2f;
        // The dark picture stands 4 below the top, just where the icon's view lands (3 + 1), so it
        // shows the same scene when the icon is not over it. It needs a picture of its own, hence
        // the second call to HallPicture. Cards are 62 apart across and 59 down, so hall 5 stands
        // at (0, -82).
        return Plate(
                dungeon.ToString(),
                HallCard.X,
                HallCard.Y,
                InTheDark(HallPicture(dungeon)).At(0, -4, Anchor.Top),
                icon.At(0, -3, Anchor.Top),
                padlock.At(0, -7, Anchor.Top),
                name.At(0, -34, Anchor.Top),
                feather.At(0, 3, Anchor.Bottom),
                grade.At(5, 4, Anchor.BottomLeft),
                bestTime.At(-6, 4, Anchor.BottomRight))
            .Carrying(card)
            .OnSilentClick(card.LoadSubDungeonSelection)
            .At(fromMiddle * (HallCard.X + 2), -23 - row * (HallCard.Y + 1), Anchor.Top);
    }

    static SceneObject Level()
    {
        var (number, padlock) = (Text("", 16), Picture("ui/padlock"));
        var chests = Pictures("menus/chest-closed", Chest.CHESTS_COUNT_IN_EACH_LEVEL);
        var level = new SubDungeonSelectionButton
        {
            lockedButtonSprite = Locked,
            lockedButtonPressedSprite = LockedAndFocused,
            numberText = number.Label,
            padlockIcon = padlock,
            chests = [.. chests.Select(chest => chest.Image)],
            openedChestSprite = Sprites.One("menus/chest-open"),
        };
        // The padlock is listed last, so it lies over the number and the chests.
        return Plate("Level", LevelButton.X, LevelButton.Y, Column(2, number, Row(1, chests)), padlock)
            .Carrying(level)
            .OnSilentClick(level.LoadSelectedSubDungeon);
    }

    static SceneObject Guardian(Dungeon dungeon)
    {
        // Valid only for halls that have an entry in the table, which Levels checks before
        // calling.
        var (sprite, corner) = Guardians[(int)dungeon];
        var portrait = Frame(
            "ui/inset-dark", GuardianView.X + 2, GuardianView.Y + 5, Picture(sprite).Cropped(corner, GuardianView));
        var padlock = Picture("menus/padlock");
        // The same component as on a level's plate, but marked as a boss fight and given a
        // portrait in place of a number and chests.
        var guardian = new SubDungeonSelectionButton
        {
            lockedButtonSprite = Locked,
            lockedButtonPressedSprite = LockedAndFocused,
            padlockIcon = padlock,
            bossFightIcon = portrait,
            isBossFight = true,
        };
        // The height of 61 matches the two rows of levels beside it.
        return Plate("BossFight", 46, LevelButton.Y * 2 + 1, portrait, padlock)
            .Carrying(guardian)
            .OnSilentClick(guardian.LoadSelectedSubDungeon);
    }

    /// <summary>A window onto part of a hall's backdrop.</summary>
    static SceneObject View(Dungeon dungeon, Vector2 corner, Vector2 size)
    {
        // The layers are cut at the same corner and size, so they stay aligned, and depth 0 lies
        // at the bottom.
        var layers = Enumerable.Range(0, LevelTemplates.BackdropLayerCount)
            .Select(depth => Picture(LevelTemplates.BackdropSprite(dungeon, depth)).Cropped(corner, size));
        return Box(size.X, size.Y, [.. layers]);
    }

    /// <param name="corner">In pixels from the picture's top left corner.</param>
    static SceneObject Cropped(this SceneObject picture, Vector2 corner, Vector2 size)
    {
        var whole = picture.Image.Sprite!;
        // The picture gets a new Sprite, so the one it had stays whole for other users. The corner
        // is added to the origin on the sheet, so cropping twice counts from the first crop.
        // Corner (26, 2) with size 34 by 46 shows columns 26 to 59 and rows 2 to 47. The caller
        // keeps that area inside the picture.
        picture.Image.Sprite = new Sprite(whole.Sheet, whole.Name, whole.Origin + corner, size, size / 2, Border: 0);
        return picture.Sized(size.X, size.Y);
    }
}
