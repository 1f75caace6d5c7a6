/*
 * Fills in one dungeon's card and opens that dungeon when pressed. OnStart derives the dungeon and
 * the lock, and SetAllElements then applies them to the visible parts, so both fields must be set
 * first. Story mode can lock a card and can show the feather; speedrun mode locks none and shows a
 * grade and a best time instead.
 */
namespace Vellumhold;

/// <summary>A hall's card. Its place among its siblings says which hall.</summary>
public sealed class DungeonSelectionButton : SelectionButton
{
    public required SceneObject IconImage;
    public required Image phoenixFeatherImage;
    public required Sprite phoenixFeatherSprite;
    public required SceneObject padlock;
    public required Label dungeonName;
    public required string dungeonNameKey;
    public required Label grade;
    public required Label bestTime;

    Dungeon dungeon;

    static bool IsSpeedrun => GameManager.GameMode == GameMode.Speedrun;

    public void LoadSubDungeonSelection()
    {
        if (AcceptPress())
            DungeonSelection.LoadSubDungeonSelection(dungeon);
    }

    protected override void OnStart()
    {
        // Sibling order must follow the enum, as index 2 becomes Blue. Putting another object
        // among the cards would shift the ones after it to the wrong dungeon.
        dungeon = (Dungeon)SceneObject.SiblingIndex;
        // Compares enum numbers: with Blue (2) as the last one unlocked, White (3) is locked while
        // Blue and Yellow are open.
        locked = GameManager.GameMode == GameMode.Story && GooglePlayGamesManager.LastDungeonUnlocked < dungeon;
        SetAllElements();
    }

    void SetAllElements()
    {
        SetButtonSprites();
        IconImage.IsActive = !locked;
        padlock.IsActive = locked;
        SetPhoenixFeather();
        SetDungeonName();
        SetGrade();
        SetBestTime();
    }

    void SetPhoenixFeather()
    {
        // When neither case applies, the image keeps the look it was set up with, which is how an
        // unlocked story card shows a feather not yet found.
        if (locked || IsSpeedrun)
            phoenixFeatherImage.Enabled = false;
        else if (GooglePlayGamesManager.PhoenixFeathers.Contains(dungeon))
            phoenixFeatherImage.Sprite = phoenixFeatherSprite;
    }

    void SetDungeonName()
    {
        // If the key can't be converted, the label keeps its text; the colour is set either way.
        if (LocalizationManager.TryConvertStringToLocalizedKey(dungeonNameKey, out var key))
            dungeonName.Text = locked ? "?" : LocalizationManager.GetLocalizedString(key);
        dungeonName.Color = locked ? ColorPalette.DarkGray : ColorPalette.White;
    }

    void SetGrade() =>
        grade.Text = IsSpeedrun && !locked ? GooglePlayGamesManager.GetSpeedrunGradeRichText(dungeon) : "";

    void SetBestTime()
    {
        bestTime.Text = IsSpeedrun ? SpeedrunTime.Of(dungeon, GooglePlayGamesManager.SpeedrunBestTimes) : "";
        if (bestTime.Text == GooglePlayGamesManager.EMPTY_TIME)
            bestTime.Color = ColorPalette.DarkGray;
    }
}
