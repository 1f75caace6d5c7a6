/*
 * Offers the feather unless the current dungeon is already among the saved ones, and notes a
 * pickup in a per-run flag that other code reads through the static members. Taking it pauses the
 * music, and shows the message only when the time slowdown calls back.
 */
namespace Vellumhold;

/// <summary>A dungeon's one feather. It is kept when the level is completed, and never offered again.</summary>
public sealed class PhoenixFeather : Collectable
{
    const float FLASH_DURATION = 0.5f;

    static readonly PerRun<bool> wasCollected = new();

    public static bool PhoenixFeatherWasCollectedInCurrentDungeon => wasCollected.Value;

    public static void ResetPhoenixFeatherWasCollectedInCurrentDungeon() => wasCollected.Value = false;

    public override void Reconstruct()
    {
        // A feather brought back by a checkpoint was taken after the save, so the flag must be
        // withdrawn with it.
        base.Reconstruct();
        ResetPhoenixFeatherWasCollectedInCurrentDungeon();
    }

    protected override void OnStart()
    {
        // The sound is loaded only where the feather can still be taken.
        if (GooglePlayGamesManager.PhoenixFeathers.Contains(SceneLoadingManager.GetCurrentSceneDungeon()))
            Destroy();
        else
            SoundManager.LoadSoundEffect(SoundEffects.PHOENIX_FEATHER);
    }

    protected override void PlayerCollided(Player player)
    {
        wasCollected.Value = true;
        SoundManager.AddPauseMusicFlag(PauseMusicFlag.PhoenixFeatherCollected);
        SoundManager.PlaySoundEffect(SoundEffects.PHOENIX_FEATHER);
        Destroy();
        FlashManager.ShowFlash(ColorPalette.Orange, FLASH_DURATION, count: 1);
        GameManager.SlowdownTimeAndInvokeAction(() => UIManager.Show(UIScreens.PhoenixFeatherMessage));
    }
}
