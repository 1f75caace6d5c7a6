/*
 * Handles a coin's contact with the player: it plays a note, destroys the coin, spawns an effect,
 * raises the level's count and refreshes the display. The count, the streak of notes and the time
 * of the last pickup are static, so all coins share them, and the count can be reset or put back
 * to a checkpoint's value from outside. Apart from that, each coin watches its own visibility to
 * start its animation.
 */
namespace Vellumhold;

/// <summary>A coin. Those taken in quick succession climb a musical scale.</summary>
public class Coin : Collectable, IUpdate
{
    const float MAXIMUM_TIME_TO_INCREMENT_MUSICAL_NOTE = 1;
    const int COINS_SOUND_EFFECTS_ARRAY_LAST_INDEX = 14;

    static readonly PerRun<int> coinsCollectedInCurrentDungeon = new();
    static readonly PerRun<int> coinsCollectedBeforeMaximumTimeToIncrementMusicalNote = new();
    static readonly PerRun<double> timeLastCoinWasCollected = new();

    public required Animator animator;

    SpriteRenderer spriteRenderer = null!;
    bool wasVisible;

    public static int CoinsCollectedInCurrentDungeon => coinsCollectedInCurrentDungeon.Value;

    public static void ResetCoinsCollectedInCurrentDungeon() => coinsCollectedInCurrentDungeon.Value = 0;

    public static void SetCoinsCollectedInCurrentDungeonToValueOnLastCheckpoint(int coins) =>
        coinsCollectedInCurrentDungeon.Value = coins;

    public void OnUpdate()
    {
        // Each starts its turn at a point of its own, or all the coins on the screen would turn in step.
        var isVisible = spriteRenderer.IsVisible;
        // Acts just on the frame in which the coin comes into view; playing on every visible frame
        // would keep restarting the animation.
        if (isVisible && !wasVisible)
            animator.Play(Random.value);
        wasVisible = isVisible;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer = Get<SpriteRenderer>();
    }

    /// <summary>
    /// Lets a coin that is enabled again while in view start its turn afresh.
    /// </summary>
    protected override void OnDisable() => wasVisible = false;

    protected override void PlayerCollided(Player player)
    {
        PlayNextNote();
        Destroy();
        ObjectPool.Instantiate(ObjectPoolTemplatesManager.Instance!.coinEffect, Position);
        coinsCollectedInCurrentDungeon.Value++;
        GameplayButtons.UpdateCoins();
    }

    static void PlayNextNote()
    {
        ref var streak = ref coinsCollectedBeforeMaximumTimeToIncrementMusicalNote.Value;
        // The gap is measured from the previous coin, not from the start of the streak; exactly
        // one second still continues it.
        if (Time.Since(timeLastCoinWasCollected.Value) > MAXIMUM_TIME_TO_INCREMENT_MUSICAL_NOTE)
            streak = 0;

        // The old value of the streak picks the note: the first coin plays 0, the fifteenth 14,
        // and later ones stay at 14.
        var note = Math.Min(streak++, COINS_SOUND_EFFECTS_ARRAY_LAST_INDEX);
        SoundManager.PlaySoundEffectFromArray(SoundEffects.COIN_ARRAY, note);
        timeLastCoinWasCollected.Value = Time.Now;
    }
}
