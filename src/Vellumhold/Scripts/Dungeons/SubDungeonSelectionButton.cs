/*
 * Sets up the button of one level or of the boss fight, and enters it when pressed. A level's
 * number comes from the grid through SetSubDungeonNumber and must be there before OnStart runs;
 * the boss button takes its number in OnStart itself. The lock is worked out from that number and
 * the saved progress, and the sprites, icons, number and chests are then set from these.
 */
namespace Vellumhold;

/// <summary>A level's button with its three chests, or the guardian's.</summary>
public sealed class SubDungeonSelectionButton : SelectionButton
{
    public required SceneObject padlockIcon;
    public bool isBossFight;

    // Only on a level's button.
    public Label? numberText;
    public Image[] chests = [];
    public Sprite? openedChestSprite;

    // Only on the guardian's.
    public SceneObject? bossFightIcon;

    int subDungeonNumber;

    public void SetSubDungeonNumber(int number)
    {
        subDungeonNumber = Math.Clamp(number, 1, GooglePlayGamesManager.SUB_DUNGEONS_COUNT);
        SceneObject.Name = $"Level{subDungeonNumber}";
    }

    public void LoadSelectedSubDungeon()
    {
        if (!AcceptPress())
            return;

        SubDungeonSelection.SelectedSubDungeon = subDungeonNumber;
        if (isBossFight)
            SubDungeonSelection.LoadBossFight();
        else
            SubDungeonSelection.LoadSelectedSubDungeon(subDungeonNumber);
    }

    protected override void OnStart()
    {
        if (isBossFight)
            subDungeonNumber = SavedGameData.BOSS_SUB_DUNGEON;
        // Levels are locked only in the last dungeon unlocked. With progress at level 4 of Blue,
        // level 5 of Blue is locked while level 5 of Green is open.
        locked = DungeonSelection.SelectedDungeon == GooglePlayGamesManager.LastDungeonUnlocked
            && GooglePlayGamesManager.LastSubDungeonUnlocked < subDungeonNumber;
        SetAllElements();
    }

    void SetAllElements()
    {
        SetButtonSprites();
        SetNumberText();
        bossFightIcon?.IsActive = isBossFight && !locked;
        padlockIcon.IsActive = locked;
        SetChests();
    }

    void SetNumberText()
    {
        numberText?.Text = $"{subDungeonNumber}";
        numberText?.SceneObject.IsActive = !locked;
    }

    void SetChests()
    {
        for (var i = 0; i < chests.Length; i++)
        {
            chests[i].SceneObject.IsActive = !locked;
            // The position in the array is part of the chest's ID, so reordering the pictures
            // would show the wrong chests as opened.
            var id = Chest.GetChestID(DungeonSelection.SelectedDungeon, subDungeonNumber, i);
            if (GooglePlayGamesManager.Chests.Contains(id))
                chests[i].Sprite = openedChestSprite;
        }
    }
}
