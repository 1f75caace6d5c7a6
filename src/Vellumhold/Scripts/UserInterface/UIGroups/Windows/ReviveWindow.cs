/*
 * Holds the game with a pause flag while the fallen player chooses between reviving and restarting
 * the level. OnEnable sets the flag and OnDisable removes it, so however the window goes inactive,
 * its hold ends. Both choices need a living Player instance.
 */
namespace Vellumhold;

/// <summary>Offers a fallen player to go on from the same spot. Closing it starts the level again.</summary>
public sealed class ReviveWindow : UIScreen<ReviveWindow>, IUpdate
{
    /// <summary>Real time for which the jump key presses no button: the player may still be hammering it.</summary>
    const float TIME_TO_NOTICE = 0.6f;

    public required Label messageText;
    public required Label buttonText;
    public required Image buttonIcon;

    public override UIScreenPriority Priority => UIScreenPriority.High;

    public void SetUIElements()
    {
        messageText.Text = LocalizationManager.GetLocalizedString(LocalizationKey.ReviveWindowText);
        buttonText.Text = LocalizationManager.GetLocalizedString(LocalizationKey.ReviveWindowButton);
        buttonIcon.Enabled = false;
    }

    public void ReviveButtonClicked()
    {
        UIManager.Hide(UIScreens.ReviveWindow);
        Player.Instance!.Revive();
    }

    public void CloseButtonClicked()
    {
        SoundManager.PlaySoundEffect(SoundEffects.CLICK);
        ScreenExit.Leave(UIScreens.ReviveWindow, Player.Instance!.RestartCurrentDungeon);
    }

    public void OnUpdate()
    {
        // Not covered by the delay for the other keys: the back key closes the window from the
        // first frame.
        if (Host.Input.Cancel.WasPressed)
            CloseButtonClicked();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUIElements();
        GameManager.AddPauseFlag(PauseFlag.ReviveWindowOnScreen);
        StartRoutine(IgnoreKeysUntilNoticed());
    }

    protected override void OnDisable() => GameManager.RemovePauseFlag(PauseFlag.ReviveWindowOnScreen);

    /// <summary>
    /// Takes the focus from the buttons for 0.6 seconds of real time, then gives it back. Touch
    /// handlers are not changed here.
    /// </summary>
    IEnumerator<Wait> IgnoreKeysUntilNoticed()
    {
        AnswerKeys(false);
        yield return Wait.RealSeconds(TIME_TO_NOTICE);
        AnswerKeys(true);
    }

    void AnswerKeys(bool answer)
    {
        foreach (var button in SceneObject.FindAll<Button>())
            button.TakesFocus = answer;
    }
}
