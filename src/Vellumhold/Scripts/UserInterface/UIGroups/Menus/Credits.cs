namespace Vellumhold;

/// <summary>The page of credits.</summary>
public sealed class Credits : MenuScreen<Credits>
{
    public override void BackButtonClicked() => ScreenExit.Leave(UIScreens.Credits, "Options");
}
