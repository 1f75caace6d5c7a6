namespace Vellumhold;

/// <summary>Opens the list of the maker's games, and returns to the menu.</summary>
public sealed class DownloadOtherQuolvaneGamesManager : Singleton<DownloadOtherQuolvaneGamesManager>
{
    public void KnowOtherQuolvaneGames()
    {
        if (!ScreenExit.IsOpen)
            return;

        Host.Services.Links.Open(OnlineSettings.MoreGamesPage);
        SceneLoadingManager.LoadScene("Menu");
    }
}
