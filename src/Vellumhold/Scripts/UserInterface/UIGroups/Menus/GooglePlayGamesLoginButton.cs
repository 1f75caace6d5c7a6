namespace Vellumhold;

/// <summary>The main menu's sign-in button. Its icon tells whether the player is signed in.</summary>
public sealed class GooglePlayGamesLoginButton : Singleton<GooglePlayGamesLoginButton>
{
    public required LoadingIcon loadingIcon;
    public required Image googlePlayGamesIcon;
    public required Sprite googlePlayGamesNotAuthenticatedSprite;
    public required Sprite googlePlayGamesAuthenticatedSprite;

    Button button = null!;

    public static void UpdateSprite()
    {
        if (Instance is not { } login)
            return;

        login.googlePlayGamesIcon.Sprite = GooglePlayGamesManager.IsAuthenticated()
            ? login.googlePlayGamesAuthenticatedSprite
            : login.googlePlayGamesNotAuthenticatedSprite;
    }

    // On every enabling, because a message shown over the menu puts it away and so ends the wait.
    protected override void OnEnable() => StartRoutine(OfferWhenReady());

    IEnumerator<Wait> OfferWhenReady()
    {
        button = Get<Button>();
        Offer(false);
        yield return Wait.Until(() => GooglePlayGamesManager.IsReady);
        loadingIcon.Hide();
        Offer(true);
        UpdateSprite();
    }

    void Offer(bool isOffered)
    {
        button.Enabled = isOffered;
        googlePlayGamesIcon.Enabled = isOffered;
    }
}
