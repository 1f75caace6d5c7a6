namespace Vellumhold;

/// <summary>Counts the feather that has just been found, and holds the game until the player has read it.</summary>
public sealed class PhoenixFeatherMessage : UIScreen<PhoenixFeatherMessage>, IUpdate
{
    /// <summary>In seconds of real time.</summary>
    const float MINIMUM_TIME_TO_HIDE = 1;

    public required Label message;

    double realtimeMessageWasShown;

    public override UIScreenPriority Priority => UIScreenPriority.Normal;

    public void OnUpdate() => HideByInput();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetMessage();
        StartRoutine(WaitAndShowPhoenixFeatherHand());
        realtimeMessageWasShown = Time.RealNow;
        GameManager.AddPauseFlag(PauseFlag.PhoenixFeatherMessageOnScreen);
    }

    protected override void OnDisable()
    {
        GameManager.RemovePauseFlag(PauseFlag.PhoenixFeatherMessageOnScreen);
        SoundManager.RemovePauseMusicFlag(PauseMusicFlag.PhoenixFeatherCollected);
    }

    static IEnumerator<Wait> WaitAndShowPhoenixFeatherHand()
    {
        yield return Wait.Until(() => PhoenixFeatherHand.Instance != null);
        PhoenixFeatherHand.Show();
    }

    void SetMessage()
    {
        // The new feather is saved at the level's end, which the slow motion may or may not have let come first.
        var feathers = GooglePlayGamesManager.PhoenixFeathers;
        var count = feathers.Count + (feathers.Contains(SceneLoadingManager.GetCurrentSceneDungeon()) ? 0 : 1);
        var text = LocalizationManager.GetLocalizedString(count >= MainConstants.PHOENIX_FEATHERS_COUNT
            ? LocalizationKey.PhoenixFeatherMessageLast
            : LocalizationKey.PhoenixFeatherMessage);
        message.Text = $"{count} / {MainConstants.PHOENIX_FEATHERS_COUNT}\n\n{text}";
    }

    void HideByInput()
    {
        var asksToGoOn = Host.Input.Touches.Count > 0
            || Host.Input.Cancel.WasPressed
            || InputManager.JumpButtonWasPressedThisFrame;
        if (asksToGoOn && Time.RealNow - realtimeMessageWasShown >= MINIMUM_TIME_TO_HIDE)
            UIManager.Hide(UIScreens.PhoenixFeatherMessage);
    }
}
