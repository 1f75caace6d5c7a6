/*
 * Waits for CutscenePlayer to arrive, then plays the taking of the emerald and shows
 * EmeraldObtainedMessage, which loads the next scene on a touch.
 */
namespace Vellumhold;

/// <summary>The emerald that the hero walks up to and takes, in a hall without a guardian.</summary>
public sealed class Emerald : Component
{
    const float FLASH_DURATION = 2;
    const float DELAY_TO_SHOW_HAND_TOUCH_TO_CONTINUE = 5;

    protected override void OnStart() => StartRoutine(BeTaken());

    protected override void OnDestroy() => SoundManager.UnloadSoundEffect(SoundEffects.EMERALD_OBTAINED);

    IEnumerator<Wait> BeTaken()
    {
        yield return Wait.Until(() => CutscenePlayer.HasArrived);
        // Hides the picture only; the object stays active.
        Get<SpriteRenderer>().Enabled = false;
        SparkManager.InstantiateSpark(Position);
        SoundManager.StopGameplayMusicPlaylist();
        SoundManager.PlaySoundEffect(SoundEffects.EMERALD_OBTAINED);
        FlashManager.ShowFlash(FlashManager.White, FLASH_DURATION, count: 1);
        EmeraldObtainedMessage.Show();

        yield return Wait.Seconds(DELAY_TO_SHOW_HAND_TOUCH_TO_CONTINUE);
        HandTouchToContinueManager.ShowHandTouchToContinue();
        // Until this is set, five seconds after the message appears, EmeraldObtainedMessage
        // ignores touches.
        EmeraldObtainedMessage.CanLoadScene = true;
    }
}
