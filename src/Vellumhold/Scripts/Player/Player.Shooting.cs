namespace Vellumhold;

// Mana and fireballs.
public sealed partial class Player
{
    const float SHOOT_MINIMUM_DELTA = 0.25f;

    double timeLastShoot;

    /// <summary>The fireballs left.</summary>
    public int Mana { get; private set; } =
        GooglePlayGamesManager.Owns(ShopProductType.FullManaAtStart) ? GooglePlayGamesManager.MaximumMana : 0;

    public void FullMana()
    {
        Mana = GooglePlayGamesManager.MaximumMana;
        GameplayButtons.UpdateMana();
    }

    void ShootFireball()
    {
        if (Mana == 0 || !ObeysInput || IsUnderwater || !InputManager.ShootButtonWasPressedThisFrame)
            return;

        // Ticks are a hair longer than a sixtieth, which must not make exactly a quarter second count as more.
        if (Time.Since(timeLastShoot) <= SHOOT_MINIMUM_DELTA + MainConstants.SMALL_VALUE)
            return;

        ObjectPool.Instantiate(ObjectPoolTemplatesManager.Instance!.playerFireball, Position)
            .Get<PlayerFireball>()
            .Move(SpriteRendererFlipX ? HorizontalProjectileMovingSide.Left : HorizontalProjectileMovingSide.Right);
        SoundManager.PlaySoundEffect(SoundEffects.PLAYER_FIREBALL_SHOOTING);
        Mana--;
        GameplayButtons.UpdateMana();
        timeLastShoot = Time.Now;
    }
}
