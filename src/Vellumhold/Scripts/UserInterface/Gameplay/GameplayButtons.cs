namespace Vellumhold;

/// <summary>
/// What is shown over a level: the on-screen controls, the pause button, hints and counters. The class-wide operations
/// do nothing while the screen is not shown, and showing it refreshes everything.
/// </summary>
public sealed partial class GameplayButtons : UIScreen<GameplayButtons>, IUpdate
{
    public required Image leftButtonImage;
    public required Image rightButtonImage;
    public required Image shootButtonImage;
    public required Image jumpButtonImage;
    public required TopMessage topMessage;

    int frameOfEnabling;

    public override UIScreenPriority Priority => UIScreenPriority.Normal;

    /// <summary>Only the walk zone takes this hint away, and it does so once and in the story only.</summary>
    static bool TeachesWalking =>
        SceneLoadingManager.ActiveSceneName() == Tutorial.FIRST_LEVEL
        && Checkpoint.LastCheckpointSaved == null
        && GameManager.GameMode == GameMode.Story
        && Player.Instance is { WasRevived: false };

    public static void ShowTopMessage(string key) => Instance?.topMessage.Show(key);

    public static void HideTopMessage() => Instance?.topMessage.Hide();

    public static void ShowOrHideWalkTutorial()
    {
        if (!TeachesWalking)
        {
            HideTopMessage();
            WalkTutorialHand.Hide();
        }
        else if (InputManager.CurrentInputDevice == InputDevice.Touchscreen)
        {
            ShowTopMessage(nameof(LocalizationKey.WalkTutorialMessageOnScreen));
            WalkTutorialHand.Show();
        }
        else
        {
            ShowTopMessage(nameof(LocalizationKey.WalkTutorialMessageGamepad));
        }
    }

    public static bool CanPause() =>
        Player.Instance is { IsDead: false, WinDungeon: false }
        && !SceneLoadingManager.IsLoadingScene
        && !GameManager.IsSlowingDownTime;

    public void PauseButtonClicked()
    {
        if (CanPause())
            UIManager.Show(UIScreens.BackToMenuMessage);
    }

    public void EnableImagesOfPlayerButtons() => SetImagesOfPlayerButtons(enabled: true);

    /// <summary>The buttons go on working unseen, but a hand would point at nothing.</summary>
    public void DisableImagesOfPlayerButtons()
    {
        SetImagesOfPlayerButtons(enabled: false);
        HideAllMovingHands();
    }

    public void HideAllMovingHands()
    {
        WalkTutorialHand.Hide();
        JumpTutorialHand.Hide();
        ManaTutorialHand.Hide();
        ShopTutorialHand.Hide();
    }

    public void OnUpdate()
    {
        // The press that closed a message and brought this screen back must not pause the game again.
        var asksForPause = Host.Input.Cancel.WasPressed || InputManager.StartButtonWasPressedThisFrame;
        if (asksForPause && Time.Frame != frameOfEnabling)
            PauseButtonClicked();

        if (InputManager.GamepadHasInput)
            DisableImagesOfPlayerButtons();
        else if (InputManager.HasTouchOnScreen)
            EnableImagesOfPlayerButtons();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        frameOfEnabling = Time.Frame;
        if (InputManager.CurrentInputDevice == InputDevice.Gamepad)
            DisableImagesOfPlayerButtons();
        else if (InputManager.CurrentInputDevice == InputDevice.Touchscreen)
            EnableImagesOfPlayerButtons();
        UpdateAllUIElements();
        LevelNumberManager.Show();
    }

    protected override void OnStart() => ShowOrHideWalkTutorial();

    protected override void OnDisable() => HideAllMovingHands();

    void SetImagesOfPlayerButtons(bool enabled) =>
        leftButtonImage.Enabled = rightButtonImage.Enabled = shootButtonImage.Enabled = jumpButtonImage.Enabled =
            enabled;
}
