namespace Vellumhold;

/// <summary>Three flags. The focus marks the current language, with or without a pad.</summary>
public sealed class LanguageSelection : MenuScreen<LanguageSelection>
{
    public required SceneObject englishButton;
    public required SceneObject portugueseButton;
    public required SceneObject spanishButton;

    public override void BackButtonClicked() => ScreenExit.Leave(UIScreens.LanguageSelection, "Options");

    /// <param name="choosedLanguage">The number of a <see cref="SystemLanguage"/>.</param>
    public void FlagButtonClicked(int choosedLanguage)
    {
        LocalizationManager.SetLanguage((SystemLanguage)choosedLanguage);
        BackButtonClicked();
    }

    protected override void SetFirstSelectedSceneObject() =>
        MainEventSystem.SelectSceneObject(LocalizationManager.GameLanguage switch
        {
            SystemLanguage.Spanish => spanishButton,
            SystemLanguage.Portuguese => portugueseButton,
            _ => englishButton,
        });
}
