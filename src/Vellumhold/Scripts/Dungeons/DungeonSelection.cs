/*
 * Runs the screen where a dungeon is picked and keeps the pick in static per-run state.
 * LoadSubDungeonSelection stores the pick, then leaves for the story or the speedrun scene
 * according to the game mode. Other code reads it back as an enum value, a scene-name prefix or a
 * localized name. The title also depends on the game mode and is set again whenever the screen is
 * enabled.
 */
namespace Vellumhold;

/// <summary>The choice of a hall, which it remembers for the scenes that follow.</summary>
public sealed class DungeonSelection : MenuScreen<DungeonSelection>
{
    static readonly PerRun<Dungeon> selectedDungeon = new();

    public required Label title;

    /// <summary>
    /// Indexed by the number of the Dungeon, so the order has to follow the enum: Blue is 2 and
    /// picks SubDungeonSelectionWater.
    /// </summary>
    public static LocalizationKey[] DUNGEON_NAMES_LOCALIZATION_KEYS =>
    [
        LocalizationKey.SubDungeonSelectionGrass,
        LocalizationKey.SubDungeonSelectionSand,
        LocalizationKey.SubDungeonSelectionWater,
        LocalizationKey.SubDungeonSelectionIce,
        LocalizationKey.SubDungeonSelectionFire,
        LocalizationKey.SubDungeonSelectionLaser,
        LocalizationKey.SubDungeonSelectionAbstract,
    ];

    public static Dungeon SelectedDungeon
    {
        get => selectedDungeon.Value;
        set => selectedDungeon.Value = value;
    }

    /// <summary>What the names of the chosen dungeon's scenes begin with, as in "GreenDungeon".</summary>
    public static string SelectedDungeonNameInEnglish => $"{SelectedDungeon}Dungeon";

    public static string? SelectedDungeonLocalizedName =>
        LocalizationManager.GetLocalizedString(DUNGEON_NAMES_LOCALIZATION_KEYS[(int)SelectedDungeon]);

    static bool IsStory => GameManager.GameMode == GameMode.Story;

    public static void LoadSubDungeonSelection(Dungeon dungeon)
    {
        SelectedDungeon = dungeon;
        ScreenExit.Leave(UIScreens.DungeonSelection, IsStory ? "SubDungeonSelection" : "SpeedrunMenu2");
    }

    public override void BackButtonClicked() => ScreenExit.Leave(UIScreens.DungeonSelection, "GameModeSelection");

    protected override void OnEnable()
    {
        base.OnEnable();
        SetTitle();
    }

    void SetTitle() => title.Text = LocalizationManager.GetLocalizedString(
        IsStory ? LocalizationKey.DungeonSelectionTitleStory : LocalizationKey.DungeonSelectionTitleSpeedrun);
}
