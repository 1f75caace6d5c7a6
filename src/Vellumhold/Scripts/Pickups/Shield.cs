namespace Vellumhold;

/// <summary>Absorbs the next hit, and waits while the player has a shield already.</summary>
public class Shield : Collectable
{
    protected override void PlayerCollided(Player player)
    {
        if (player.ShieldIsActive)
            return;

        player.ActivateShield(playSoundEffect: true);
        Destroy();
    }
}
