/*
 * Takes the player from a hit to recovery or death, and from there to a revival or a restart.
 * TakeDamage spends the shield or a heart, then starts either Blink, which makes the player
 * invincible while it runs, or Die, which ends in the revive window or a reload of the scene.
 * Revive undoes what Die changed, using the position and clock state that Die stored. Win takes
 * control away for good and walks the player off. SaveState and RestoreSavedState carry the key
 * and the coins across a checkpoint.
 */
namespace Vellumhold;

// Hearts, the shield, death and the win.
public sealed partial class Player : ICheckpointSavedObject
{
    const float INVINCIBILITY_TIME = 1;
    const float INCREASED_INVINCIBILITY_TIME = 2;
    const float INVINCIBILITY_TIME_AFTER_REVIVE = 4;
    const int BLINKS_PER_SECOND = 16;
    const int BLOOD_PARTICLES_COUNT = 16;

    public float dieJumpForce = 600;

    /// <summary>
    /// True while Blink runs, after a hit as well as after a revival. TakeDamage ignores hits
    /// meanwhile.
    /// </summary>
    bool isTakingDamage;
    Routine? blink;
    Vector2 deathPosition;
    /// <summary>
    /// Whether the speedrun clock was going when the player died. It decides if Revive has to start
    /// it again.
    /// </summary>
    bool clockRanAtDeath;
    int coinsCollectedInCurrentDungeonOnLastCheckpoint;
    bool hasKeyOnLastCheckpoint;

    public int Health { get; private set; } = GooglePlayGamesManager.MaximumHealth;
    public bool ShieldIsActive { get; private set; }
    public bool IsDead { get; private set; }
    public bool WasRevived { get; private set; }
    public bool WinDungeon { get; private set; }

    static float InvincibilityTime => GooglePlayGamesManager.Owns(ShopProductType.IncreaseInvincibilityDuration)
        ? INCREASED_INVINCIBILITY_TIME
        : INVINCIBILITY_TIME;

    /// <summary>Costs the shield or else one heart, unless the player is still recovering from the last hit.</summary>
    public void TakeDamage()
    {
        if (IsDead || WinDungeon || isTakingDamage)
            return;

        GameplayCamera.ShakeOnImpact();
        // BreakShield leaves ShieldIsActive set on purpose of the next step: Blink still reads it
        // to choose its colour, and only then clears it.
        if (ShieldIsActive)
            BreakShield();
        else
            LoseHeart();

        if (Health > 0)
        {
            blink = StartRoutine(Blink(isReviving: false));
            LogWithPosition(FirebaseManager.EventPlayerTakeDamage, FirebaseManager.ParameterLevelNameAndDamagePosition);
            return;
        }

        // The last heart is gone, so no blink may go on colouring the sprite during the death
        // scene.
        blink?.Stop();
        spriteRenderer.Color = ColorPalette.White;
        StartRoutine(Die());
    }

    public void AddHealth()
    {
        Health++;
        GameplayButtons.UpdateHealth();
    }

    public void ActivateShield(bool playSoundEffect)
    {
        ShieldIsActive = true;
        ShieldEffect.Show();
        if (playSoundEffect)
            SoundManager.PlaySoundEffect(SoundEffects.GETTING_SHIELD);
    }

    /// <summary>
    /// An iterator, so calling it does nothing until StartRoutine runs it.
    /// </summary>
    public IEnumerator<Wait> Die()
    {
        IsDead = true;
        // Stored before the body is thrown, because Revive puts the player back here.
        deathPosition = Position;
        // Has to be read before the pause on the next line, after which it would always be false.
        clockRanAtDeath = SpeedRunTimer.IsPlaying;
        SpeedRunTimer.Pause();
        LogWithPosition(FirebaseManager.EventPlayerDied, FirebaseManager.ParameterLevelNameAndDeathPosition);
        CanMove = false;
        // Without its collider the body drops through the ground, and ClampPosition lets a dead
        // player leave the map.
        boxCollider2D.Enabled = false;
        spriteRenderer.SortingLayer = SortingLayers.FRONT;
        // Clears the old velocity, so that the throw looks the same whether the player was falling
        // or running.
        Stop();
        rigidBody2D.AddForce(new Vector2(0, dieJumpForce));
        UIManager.Hide(UIScreens.GameplayButtons);
        yield return Wait.Seconds(1);

        yield return Wait.For(SceneLoadingManager.FadeOut());
        // Only a dungeon scene offers a revival. Elsewhere the scene reloads, with no second fade
        // since the screen is already dark.
        if (SceneLoadingManager.IsDungeonScene(SceneLoadingManager.ActiveSceneName()))
            UIManager.Show(UIScreens.ReviveWindow);
        else
            RestartCurrentDungeon();
    }

    /// <summary>Brings the player back where it fell, with full health.</summary>
    public void Revive()
    {
        IsDead = false;
        WasRevived = true;
        Position = deathPosition;
        CanMove = true;
        boxCollider2D.Enabled = true;
        spriteRenderer.SortingLayer = SortingLayers.PLAYER;
        // The body has been falling since its death and would carry that speed into the new life.
        Stop();
        Health = GooglePlayGamesManager.MaximumHealth;
        GameplayCamera.Instance!.FollowPlayer();
        UIManager.Show(UIScreens.GameplayButtons);
        // Protects for 4 s, whatever the shop upgrade, so that the player can get away from what
        // killed it.
        StartRoutine(Blink(isReviving: true));
        SceneLoadingManager.StartFadeIn();
        // A clock that still waits for the first input goes on waiting for it.
        if (GameManager.GameMode == GameMode.Speedrun && clockRanAtDeath)
            StartRoutine(ResumeClock());
    }

    public void RestartCurrentDungeon() => SceneLoadingManager.ReloadCurrentScene(fadeOut: false);

    public void Win()
    {
        if (WinDungeon)
            return;

        CanMove = false;
        WinDungeon = true;
        // Works only because WinDungeon turns ObeysInput off. Otherwise Walk would overwrite the
        // speed in each physics step.
        StartRoutine(WalkToRight());
        UIManager.Hide(UIScreens.GameplayButtons);
        Checkpoint.Clear();
        SpeedRunTimer.Pause();
    }

    /// <summary>The position as the damage and death events give it, such as "(41,-7,0)".</summary>
    public string PlayerPositionFormatted() => FormattableString.Invariant($"({(int)Position.X},{(int)Position.Y},0)");

    public void SaveState()
    {
        // Health and mana are not saved, since a restore resets them to fixed values.
        hasKeyOnLastCheckpoint = HasKey;
        coinsCollectedInCurrentDungeonOnLastCheckpoint = Coin.CoinsCollectedInCurrentDungeon;
    }

    public void RestoreSavedState()
    {
        Health = GooglePlayGamesManager.MaximumHealth;
        Mana = 0;
        Coin.SetCoinsCollectedInCurrentDungeonToValueOnLastCheckpoint(coinsCollectedInCurrentDungeonOnLastCheckpoint);
        ShieldEffect.Hide();
        HasKey = hasKeyOnLastCheckpoint;
        ShieldIsActive = false;
        // Comes last, once all the values above have changed.
        GameplayButtons.UpdateAllUIElements();
    }

    static void BreakShield()
    {
        ShieldEffect.Hide();
        ShieldLosting.Show();
        SoundManager.PlaySoundEffect(SoundEffects.LOSING_SHIELD);
    }

    static IEnumerator<Wait> ResumeClock()
    {
        // The clock comes back with the HUD, a frame or two later.
        yield return Wait.Until(() => SpeedRunTimer.Instance is { IsRunning: true });
        SpeedRunTimer.Play();
    }

    void LoseHeart()
    {
        Health--;
        GameplayButtons.UpdateHealth();
        ParticlesManager.InstantiateBloodParticles(Position, BLOOD_PARTICLES_COUNT);
        SoundManager.PlaySoundEffect(SoundEffects.PLAYER_TAKING_DAMAGE);
        // A lost heart also costs time in a speedrun, whereas a broken shield does not.
        if (GameManager.GameMode == GameMode.Speedrun)
            SpeedRunTimer.AddTenSeconds();
    }

    /// <summary>
    /// The value is the scene name followed directly by the position, whose fractions are cut
    /// towards zero: 41.9 and -7.9 give "(41,-7,0)".
    /// </summary>
    void LogWithPosition(string eventName, string parameterName) =>
        FirebaseManager.LogEvent(
            eventName, parameterName, SceneLoadingManager.ActiveSceneName() + PlayerPositionFormatted());

    IEnumerator<Wait> Blink(bool isReviving)
    {
        isTakingDamage = true;
        var duration = isReviving ? INVINCIBILITY_TIME_AFTER_REVIVE : InvincibilityTime;
        // Must come before the shield flag is cleared below, or a shielded hit would flash red
        // like a lost heart.
        var damageColor = isReviving || ShieldIsActive ? ColorPalette.Transparent : ColorPalette.Red;
        ShieldIsActive = false;

        // Each step lasts 1/16 s, so 1 s takes 16 steps, 2 s takes 32 and a revival 64. Even steps
        // show the damage colour, odd ones white.
        for (var step = 0; step < duration * BLINKS_PER_SECOND; step++)
        {
            spriteRenderer.Color = step % 2 == 0 ? damageColor : ColorPalette.White;
            yield return Wait.Seconds(1f / BLINKS_PER_SECOND);
        }

        spriteRenderer.Color = ColorPalette.White;
        isTakingDamage = false;
    }

    IEnumerator<Wait> WalkToRight()
    {
        while (true)
        {
            // Only X is set, so gravity still acts on the way out.
            rigidBody2D.Velocity = Velocity with { X = HORIZONTAL_SPEED };
            yield return Wait.NextFrame;
        }
    }
}
