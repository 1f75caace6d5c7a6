namespace Vellumhold;

/// <summary>Effects on the whole screen, each in one call.</summary>
public sealed class ImageEffectsManager : Singleton<ImageEffectsManager>
{
    const float WHITE_FLASH_DURATION = 2;

    public static void ShowWhiteFlash() => FlashManager.ShowFlash(FlashManager.White, WHITE_FLASH_DURATION, count: 1);
}
