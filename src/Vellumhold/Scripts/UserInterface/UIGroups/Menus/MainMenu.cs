/*
 * Answers the title menu's buttons and refreshes what depends on the language and the sign-in.
 * UpdateUIElements runs on every enabling, and other code calls it after the sign-in state
 * changes; without a menu instance it does nothing. Play and Options leave through ScreenExit,
 * while the other buttons keep the menu in place.
 */
namespace Vellumhold;

/// <summary>The title menu.</summary>
public sealed class MainMenu : UIScreen<MainMenu>
{
    public required Label versionText;
    public required SceneObject achievementsButton;

    public override UIScreenPriority Priority => UIScreenPriority.Normal;

    /// <summary>Does nothing: the menu is opened by its scene.</summary>
    public static void Show() { }

    public static void UpdateUIElements()
    {
        if (Instance is not { } menu)
            return;

        var versionTitle = LocalizationManager.GetLocalizedString(LocalizationKey.MenuVersionTitle);
        menu.versionText.Text = $"{versionTitle} {Host.Services.AppVersion}";
        GooglePlayGamesLoginButton.UpdateSprite();
        menu.achievementsButton.IsActive = GooglePlayGamesManager.IsAuthenticated();
    }

    public void PlayButtonClicked() => ScreenExit.Leave(UIScreens.MainMenu, "GameModeSelection");

    public void OptionsButtonClicked() => ScreenExit.Leave(UIScreens.MainMenu, "Options");

    public void AchievementsButtonClicked() => GooglePlayGamesManager.ShowAchievementsUI();

    public void GooglePlayGamesLoginButtonClicked()
    {
        // A signed-in player is asked first, and the message does the signing out. Otherwise the
        // press starts a sign-in that may prompt.
        if (GooglePlayGamesManager.IsAuthenticated())
            UIManager.Show(UIScreens.GooglePlayGamesSignOutMessage);
        else
            GooglePlayGamesManager.Authenticate(SignInInteractivity.CanPromptAlways);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateUIElements();
    }
}
