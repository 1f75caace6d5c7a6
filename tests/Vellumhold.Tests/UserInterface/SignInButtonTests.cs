/*
 * Drives a login button on a booted game through three states in turn: waiting with a spinner,
 * ready but signed out, and signed in.
 */
using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

public sealed class SignInButtonTests : DeviceTests
{
    [Fact]
    public void The_sign_in_button_waits_for_the_store_and_shows_the_session()
    {
        using var game = device.Boot();
        game.Until(() => Store.Instance != null);
        var (spinner, icon, button) = (Widgets.Spinner(), new Image(), new Button());
        var login = new GooglePlayGamesLoginButton
        {
            loadingIcon = spinner.Get<LoadingIcon>(),
            googlePlayGamesIcon = icon,
            googlePlayGamesNotAuthenticatedSprite = Sprites.One("ui/back"),
            googlePlayGamesAuthenticatedSprite = Sprites.One("ui/spinner"),
        };
        new SceneObject("Login", icon, button, login) { SurvivesSceneLoads = true }.With(spinner).Spawn();
        // The waiting state has to be checked before the next Until, which runs the game on until
        // the button is enabled.
        Assert.Equal((true, false), (spinner.IsActive, button.Enabled));

        game.Until(() => button.Enabled);
        Assert.Equal((false, login.googlePlayGamesNotAuthenticatedSprite), (spinner.IsActive, icon.Sprite));

        game.SignIn();
        // The sprite is refreshed by hand here, so the test does not show that a sign-in alone
        // changes it.
        GooglePlayGamesLoginButton.UpdateSprite();
        Assert.Equal(login.googlePlayGamesAuthenticatedSprite, icon.Sprite);
    }
}
