/*
 * Builds the grid of level buttons and leaves for the scene of the chosen level or boss fight. A
 * scene's name is the chosen dungeon's prefix plus a suffix, so level 3 of Green is
 * "GreenDungeon3". Pressed buttons store SelectedSubDungeon and then call one of the load methods,
 * which go through LeaveFor. The buttons are made in OnCreate, and OnEnable makes the first of
 * them the initial selection.
 */
namespace Vellumhold;

/// <summary>The choice among a hall's ten levels and its guardian.</summary>
public sealed class SubDungeonSelection : MenuScreen<SubDungeonSelection>
{
    static readonly PerRun<int> selectedSubDungeon = new();

    public required Template subDungeonButtonTemplate;
    public required Grid grid;

    SceneObject? firstSubDungeonButton;

    /// <summary>The level last chosen here; 11 is the boss fight.</summary>
    public static int SelectedSubDungeon
    {
        get => selectedSubDungeon.Value;
        set => selectedSubDungeon.Value = value;
    }

    /// <summary>A first level is entered through its dungeon's opening cutscene.</summary>
    public static void LoadSelectedSubDungeon(int subDungeonNumber)
    {
        if (subDungeonNumber == 1)
        {
            LeaveFor("BeginningCutscene");
        }
        else if (ScreenExit.IsOpen)
        {
            // The check on ScreenExit keeps a call that comes when the exit isn't open from
            // changing the sound pool or starting the music. Level 1 does neither, so its branch
            // leaves without the check.
            SoundManager.MakeSoundPoolContainOnlySoundEffectsUsedInDungeon(DungeonSelection.SelectedDungeon);
            LeaveFor($"{subDungeonNumber}");
            SoundManager.StartGameplayMusicPlaylist();
        }
    }

    public static void LoadBossFight() => LeaveFor("BossFightPreCutscene");

    public override void BackButtonClicked() => ScreenExit.Leave(UIScreens.SubDungeonSelection, "DungeonSelection");

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateButtonsGrid();
    }

    protected override void OnEnable()
    {
        // Assigned before the base call, so that the base already finds the button in place when
        // it runs.
        firstSelected = firstSubDungeonButton;
        base.OnEnable();
    }

    static void LeaveFor(string sceneSuffix) => ScreenExit.Leave(
        UIScreens.SubDungeonSelection, DungeonSelection.SelectedDungeonNameInEnglish + sceneSuffix, fadeOut: true);

    void CreateButtonsGrid()
    {
        for (var number = 1; number <= GooglePlayGamesManager.SUB_DUNGEONS_COUNT; number++)
        {
            var button = subDungeonButtonTemplate.Build();
            button.Get<SubDungeonSelectionButton>().SetSubDungeonNumber(number);
            grid.Add(button);
            // Keeps the first button built, the one for level 1, and ignores the later ones.
            firstSubDungeonButton ??= button;
        }
    }
}
