namespace Vellumhold;

/// <summary>Opens the testers' feedback form, and returns to the menu.</summary>
public sealed class ThankYouForTestingManager : Singleton<ThankYouForTestingManager>
{
    public void SendFeedback()
    {
        if (!ScreenExit.IsOpen)
            return;

        Host.Services.Links.Open(OnlineSettings.TesterFeedbackForm);
        SceneLoadingManager.LoadScene("Menu");
    }
}
