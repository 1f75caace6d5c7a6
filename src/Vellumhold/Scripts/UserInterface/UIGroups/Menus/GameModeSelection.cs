/*
 * Shows the choice between story and speedrun, which OnStart paints once from the progress kept by
 * GooglePlayGamesManager. Both choices end in Choose, which leaves the screen and then sets the
 * mode, while a closed speedrun leads to a message instead. The image and label arrays are indexed
 * by the number of a Dungeon, so their lengths are checked before they are used.
 */
namespace Vellumhold;

/// <summary>Story or speedrun. The speedrun opens with all seven phoenix feathers.</summary>
public sealed class GameModeSelection : MenuScreen<GameModeSelection>
{
    public required Image[] storyPhoenixFeatherImages;
    public required Sprite phoenixFeatherSprite;
    public required Button speedrunButton;
    public required Image speedrunButtonImage;
    public required Sprite speedrunLockedButtonSprite;
    public required Sprite speedrunLockedButtonPressedSprite;
    public required SceneObject speedrunIcon;
    public required SceneObject speedrunPadlock;
    public required Label[] speedrunGrades;

    static bool SpeedrunIsOpen => GooglePlayGamesManager.PlayerCollectedAllPhoenixFeathers();

    public override void BackButtonClicked() => ScreenExit.Leave(UIScreens.GameModeSelection, "Menu");

    public void StoryButtonClicked() => Choose(GameMode.Story);

    public void SpeedrunButtonClicked()
    {
        // While ScreenExit is not open, the press ends here, before the sound and before the
        // locked message, which does not pass through ScreenExit.Leave.
        if (!ScreenExit.IsOpen)
            return;

        SoundManager.PlaySoundEffect(SpeedrunIsOpen ? SoundEffects.CLICK : SoundEffects.BAD_INPUT);
        if (SpeedrunIsOpen)
            Choose(GameMode.Speedrun);
        else
            UIManager.Show(UIScreens.SpeedrunModeLockedMessage);
    }

    protected override void OnStart()
    {
        UpdateStoryButton();
        UpdateSpeedrunButton();
    }

    static void Choose(GameMode mode) => ScreenExit.Leave(UIScreens.GameModeSelection, () =>
    {
        // Set before the load, so that the next scene starts with the chosen mode in place.
        GameManager.GameMode = mode;
        SceneLoadingManager.LoadScene("DungeonSelection", fadeOut: false);
    });

    /// <summary>
    /// A wrong length is logged and answered with false, and the caller then skips its whole update
    /// rather than index past the end.
    /// </summary>
    static bool HasOneForEachDungeon(Array entries, string name)
    {
        if (entries.Length != MainConstants.DUNGEONS_COUNT)
            Log.Error($"{name}.Length must be equal DungeonColor values length");
        return entries.Length == MainConstants.DUNGEONS_COUNT;
    }

    void UpdateStoryButton()
    {
        if (!HasOneForEachDungeon(storyPhoenixFeatherImages, nameof(storyPhoenixFeatherImages)))
            return;

        // Dungeons without a collected feather keep the sprite their image already has.
        foreach (var dungeon in Enum.GetValues<Dungeon>().Where(GooglePlayGamesManager.PhoenixFeathers.Contains))
            storyPhoenixFeatherImages[(int)dungeon].Sprite = phoenixFeatherSprite;
    }

    void UpdateSpeedrunButton()
    {
        if (!HasOneForEachDungeon(speedrunGrades, nameof(speedrunGrades)))
            return;

        if (!SpeedrunIsOpen)
        {
            SelectionButton.DressAsLocked(
                speedrunButton, speedrunButtonImage, speedrunLockedButtonSprite, speedrunLockedButtonPressedSprite);
        }

        speedrunIcon.IsActive = SpeedrunIsOpen;
        speedrunPadlock.IsActive = !SpeedrunIsOpen;
        foreach (var dungeon in Enum.GetValues<Dungeon>())
        {
            var label = speedrunGrades[(int)dungeon];
            // Locked hides the label, and open with a grade writes it. Open without a grade leaves
            // the label as it stands.
            if (!SpeedrunIsOpen)
                label.SceneObject.IsActive = false;
            else if (GooglePlayGamesManager.GetSpeedrunGrade(dungeon) != SpeedrunGrade.None)
                label.Text = GooglePlayGamesManager.GetSpeedrunGradeRichText(dungeon);
        }
    }
}
