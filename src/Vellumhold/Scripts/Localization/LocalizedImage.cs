namespace Vellumhold;

/// <summary>Chooses an image's sprite by language, once, when it starts. Spanish shares the English one.</summary>
public sealed class LocalizedImage : Component
{
    public required Sprite portugueseSprite;
    public required Sprite englishSprite;

    public void UpdateLocalizedImage() => Get<Image>().Sprite =
        LocalizationManager.GameLanguage == SystemLanguage.Portuguese ? portugueseSprite : englishSprite;

    protected override void OnStart() => UpdateLocalizedImage();
}
