namespace Vellumhold;

/// <summary>Opens one key door. The player carries no more than one.</summary>
public sealed class Key : Collectable
{
    public override void Reconstruct()
    {
        base.Reconstruct();
        GameplayButtons.UpdateKeyIndicator();
    }

    protected override void PlayerCollided(Player player)
    {
        player.HasKey = true;
        GameplayButtons.UpdateKeyIndicator();
        ObjectPool.Instantiate(ObjectPoolTemplatesManager.Instance!.keyGetEffect, Position);
        SoundManager.PlaySoundEffect(SoundEffects.KEY);
        Destroy();
    }
}
