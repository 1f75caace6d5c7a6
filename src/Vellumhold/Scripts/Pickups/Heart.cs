namespace Vellumhold;

/// <summary>Gives back one heart, and waits while none is missing.</summary>
public class Heart : Collectable
{
    protected override void PlayerCollided(Player player)
    {
        if (player.Health >= GooglePlayGamesManager.MaximumHealth)
            return;

        player.AddHealth();
        HeartEffect.Show();
        SoundManager.PlaySoundEffect(SoundEffects.HEART);
        Destroy();
    }
}
