/*
 * Switches the sound, leads to the other option pages and opens the web links. The sound setting
 * changes in memory at once and is saved when the player leaves through LeaveFor or quits, so a
 * new way out of this screen should go through LeaveFor as well. The text of the sound button
 * follows SoundManager.soundIsOn and is refreshed on enabling and after a press.
 */
namespace Vellumhold;

/// <summary>Sound, language, credits, the reset and the links.</summary>
public sealed class OptionsMenu : MenuScreen<OptionsMenu>
{
    public required LocalizedText soundLocalizedText;
    public required string soundOnKey;
    public required string soundOffKey;

    public override void BackButtonClicked() => LeaveFor("Menu");

    public void SoundButtonClicked()
    {
        // Toggled before the text is refreshed, because the text key is picked from the new value.
        SoundManager.soundIsOn = !SoundManager.soundIsOn;
        UpdateSoundLocalizedText();
    }

    public void LanguageButtonClicked() => LeaveFor("LanguageSelection");

    public void CreditsButtonClicked()
    {
        // Keeps a press that cannot leave from being logged as a visit to the credits.
        if (!ScreenExit.IsOpen)
            return;

        LeaveFor("Credits");
        FirebaseManager.LogEvent(FirebaseManager.EventCreditsPageVisited);
    }

    public void ResetButtonClicked() => UIManager.Show(UIScreens.ResetGameMessage);

    public void MoreGamesButtonClicked() =>
        Visit(OnlineSettings.DeveloperPage, FirebaseManager.EventMoreGamesPageVisited);

    public void PrivacyPolicyButtonClicked() =>
        Visit(OnlineSettings.PrivacyPage, FirebaseManager.EventReadPrivacyPolicy);

    public void ReportBugButtonClicked() => Visit(
        LocalizationManager.GameLanguage == SystemLanguage.Portuguese
            ? OnlineSettings.PortugueseBugReportForm
            : OnlineSettings.BugReportForm,
        FirebaseManager.EventReportABugPageVisited);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateSoundLocalizedText();
    }

    /// <summary>Closing the window leaves the options too.</summary>
    protected override void OnQuit() => SoundManager.SaveSoundIsOnToPlayerPreferences();

    /// <summary>
    /// Saves before leaving, so the choice is stored by the time the next scene loads.
    /// </summary>
    static void LeaveFor(string sceneName)
    {
        SoundManager.SaveSoundIsOnToPlayerPreferences();
        ScreenExit.Leave(UIScreens.OptionsMenu, sceneName);
    }

    static void Visit(string address, string eventName)
    {
        Host.Services.Links.Open(address);
        FirebaseManager.LogEvent(eventName);
    }

    void UpdateSoundLocalizedText() => soundLocalizedText.SetKey(SoundManager.soundIsOn ? soundOnKey : soundOffKey);
}
