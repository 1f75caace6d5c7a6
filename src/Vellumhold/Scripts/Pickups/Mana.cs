namespace Vellumhold;

/// <summary>Fills every mana slot, and waits while none is empty.</summary>
public class Mana : Collectable
{
    protected override void PlayerCollided(Player player)
    {
        if (player.Mana >= GooglePlayGamesManager.MaximumMana)
            return;

        player.FullMana();
        ManaEffect.Show();
        SoundManager.PlaySoundEffect(SoundEffects.MANA);
        Destroy();
    }
}
