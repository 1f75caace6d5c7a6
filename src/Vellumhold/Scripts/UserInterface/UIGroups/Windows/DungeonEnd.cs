/*
 * Runs the level-end screen from recording the level to leaving it. OnCreate fills in the coins
 * and chests, saves the progress and puts the window and buttons at their hidden positions.
 * OnEnable then starts Show, which slides the window in, opens the new chests, slides the buttons
 * in and at last sets ButtonsAreOnShowPosition. Until that flag is set, Answer drops the presses
 * of Menu, Restart, Like and Next. The chest sprites carry state between the steps: a chest drawn
 * open in OnCreate is not opened again by OpenNewChests.
 */
using System.Globalization;

namespace Vellumhold;

/// <summary>
/// The level-end screen. It records the level as soon as it exists, then shows what was found, and only then answers
/// its buttons.
/// </summary>
public sealed class DungeonEnd : UIScreen<DungeonEnd>
{
    const float DELAY_TO_START_TO_SHOW_WINDOW = 1;
    const float TIME_TO_SHOW_WINDOW = 0.5f;
    const float DELAY_TO_START_OPENING_CHESTS = 0.5f;
    const float DELAY_BETWEEN_OPENING_CHESTS = 0.7f;
    const float DELAY_TO_SHOW_BUTTONS = 0.5f;
    const float TIME_TO_SHOW_BUTTONS = 0.5f;

    static readonly Vector2 WINDOW_HIDE_POSITION = new(0, -144);
    static readonly Vector2 WINDOW_SHOW_POSITION = new(0, 0);
    static readonly Vector2 BUTTONS_HIDE_POSITION = new(0, -34);
    /// <summary>
    /// The distance is 144 and the time 0.5 seconds, which gives a speed of 288 units per second.
    /// </summary>
    static readonly float SPEED_TO_SHOW =
        Vector2.Distance(WINDOW_HIDE_POSITION, WINDOW_SHOW_POSITION) / TIME_TO_SHOW_WINDOW;

    /// <summary>
    /// Static, so it outlives a single screen. OnCreate must therefore clear it for every new level
    /// end.
    /// </summary>
    static readonly PerRun<bool> buttonsAreOnShowPosition = new();

    public required Rect window;
    public required Label windowTitle;
    public required Image[] chests;
    public required Sprite closedChestSprite;
    public required Sprite openedChestSprite;
    public required Label coinsCollectedInCurrentDungeon;
    public required Rect buttons;
    public required SceneObject shopButton;
    public required TopMessage topMessage;
    public required Button nextButton;
    public SceneObject? dungeonEnd;

    Vector2 buttonsShowPosition;
    float distanceBetweenButtonsShowAndHidePosition;

    public static bool ButtonsAreOnShowPosition
    {
        get => buttonsAreOnShowPosition.Value;
        set => buttonsAreOnShowPosition.Value = value;
    }

    public static TopMessage? TopMessage => Instance?.topMessage;

    public override UIScreenPriority Priority => UIScreenPriority.Normal;

    /// <summary>
    /// The music is stopped inside the callback, so a press that Answer drops leaves it playing.
    /// Restart and Next do not touch the music here.
    /// </summary>
    public static void Menu() => Leave(() =>
    {
        SoundManager.StopGameplayMusicPlaylist();
        SoundManager.RemovePauseMusicFlag(PauseMusicFlag.DungeonEnd);
        SceneLoadingManager.LoadScene("Menu");
    });

    public static void Restart() => Leave(() => SceneLoadingManager.ReloadCurrentScene());

    /// <summary>
    /// Goes through Answer but not through ScreenExit, so the level-end screen stays.
    /// </summary>
    public static void Like() => Answer(() => Host.Services.Links.Open(GameManager.PLAY_STORE_URL));

    public static void Next() => Leave(LoadCorrectScene);

    /// <summary>Pays the level's coins as a bonus. Recording the level pays them once more.</summary>
    public static void DoubleCoinsCount()
    {
        if (Instance?.coinsCollectedInCurrentDungeon is not { } label)
            return;

        GooglePlayGamesManager.AddCoins(Coin.CoinsCollectedInCurrentDungeon);
        // Built from the text already on the label: "12" becomes "12 + 12". A second call would
        // give "12 + 12 + 12 + 12" and add the coins again.
        label.Text = $"{label.Text} + {label.Text}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coinsCollectedInCurrentDungeon.Text =
            Coin.CoinsCollectedInCurrentDungeon.ToString(CultureInfo.InvariantCulture);
        // Must follow the line that writes the coin count, because the bonus text is made from the
        // label.
        DoubleCoinsCount();

        // Before the level is recorded, so that the new chests are still shut and can be opened in view.
        for (var number = 0; number < chests.Length; number++)
        {
            var wasOpened = GooglePlayGamesManager.Chests.Contains(Chest.GetChestID(number));
            chests[number].Sprite = wasOpened ? openedChestSprite : closedChestSprite;
        }

        GooglePlayGamesManager.SaveGameProgressInDungeonEnd();

        // The position laid out in the scene is the target of the later glide, so it is read
        // before the buttons are moved away.
        buttonsShowPosition = buttons.AnchoredPosition;
        buttons.AnchoredPosition = BUTTONS_HIDE_POSITION;
        distanceBetweenButtonsShowAndHidePosition = Vector2.Distance(buttonsShowPosition, BUTTONS_HIDE_POSITION);
        shopButton.IsActive = false;
        ButtonsAreOnShowPosition = false;
        windowTitle.Text = LevelNumberManager.CurrentLevelTitle;
        window.AnchoredPosition = WINDOW_HIDE_POSITION;
        topMessage.Hide();
        MainEventSystem.DeselectSceneObject();
    }

    protected override void OnEnable()
    {
        // Set before the base call, which focuses firstSelected.
        firstSelected = nextButton.SceneObject;
        base.OnEnable();

        // Back from the shop there is nothing left to show, and the player may be moving the focus.
        if (!ButtonsAreOnShowPosition)
            StartRoutine(Show());
    }

    /// <summary>
    /// The common gate of the buttons: it needs a living screen, buttons that have arrived and an
    /// open ScreenExit. The click sounds after these checks, so a dropped press is silent.
    /// </summary>
    static void Answer(Action action)
    {
        if (Instance == null || !ButtonsAreOnShowPosition || !ScreenExit.IsOpen)
            return;

        SoundManager.PlayButtonClickedSoundEffect();
        action();
    }

    static void Leave(Action load) => Answer(() => ScreenExit.Leave(UIScreens.DungeonEnd, load));

    static void LoadCorrectScene()
    {
        // After this level the review scene comes in between, unless the review flow was already
        // shown.
        if (SceneLoadingManager.ActiveSceneName() == "GreenDungeon5" && !InAppReviewManager.ReviewFlowWasShown)
            SceneLoadingManager.LoadScene("Review");
        else
            SceneLoadingManager.LoadNextScene();
    }

    /// <summary>
    /// The fixed waits and glides add up to about 3 seconds, and the chests add their own pauses.
    /// If the screen is enabled again before the last step, OnEnable starts this routine anew.
    /// </summary>
    IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(DELAY_TO_START_TO_SHOW_WINDOW);
        yield return Wait.For(window.GlideTo(WINDOW_SHOW_POSITION, SPEED_TO_SHOW));
        yield return Wait.Seconds(DELAY_TO_START_OPENING_CHESTS);
        yield return Wait.For(OpenNewChests());
        yield return Wait.Seconds(DELAY_TO_SHOW_BUTTONS);
        // Dividing the distance by the time makes the glide last 0.5 seconds wherever the buttons
        // were laid out.
        yield return Wait.For(
            buttons.GlideTo(buttonsShowPosition, distanceBetweenButtonsShowAndHidePosition / TIME_TO_SHOW_BUTTONS));

        if (GameManager.GameMode == GameMode.Story && SceneLoadingManager.ActiveSceneName() == Tutorial.FIRST_LEVEL)
        {
            topMessage.Show(nameof(LocalizationKey.DungeonEndShopTutorialMessage));
            ShopTutorialHand.Show();
        }

        shopButton.IsActive = true;
        // Raised after the glide, so no button answers while it is still moving. The focus is then
        // set once more, now that the buttons can be used.
        ButtonsAreOnShowPosition = true;
        SetFirstSelectedSceneObject();
    }

    IEnumerator<Wait> OpenNewChests()
    {
        for (var number = 0; number < chests.Length; number++)
        {
            // Skips chests already drawn open and those not opened in this level.
            if (chests[number].Sprite == openedChestSprite
                || !Chest.ChestsOpenedInCurrentDungeon.Contains(Chest.GetChestID(number)))
            {
                continue;
            }

            chests[number].Sprite = openedChestSprite;
            SoundManager.PlaySoundEffect(SoundEffects.OPENING_CHEST_IN_DUNGEON_END);
            // With three chests of which the first and last are new, there is one pause of 0.7
            // seconds: the last chest needs none, as nothing follows it.
            if (number < chests.Length - 1)
                yield return Wait.Seconds(DELAY_BETWEEN_OPENING_CHESTS);
        }
    }
}
