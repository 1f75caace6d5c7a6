namespace Vellumhold;

/// <summary>How bees and their queen shoot: take aim, show the stinger, and only then let it fly.</summary>
sealed class StingerShot
{
    const float SHORT_DELAY = 0.25f;

    BeeProjectile? lastProjectile;
    bool lastProjectileWasShoot = true;

    /// <summary>Aims at where the player is now, so that moving away dodges. Ends with the launch.</summary>
    public IEnumerator<Wait> Fire(Template projectile, Transform stinger)
    {
        var aim = Player.Instance!.Position - stinger.Position;
        yield return Wait.Seconds(SHORT_DELAY);

        lastProjectile = ObjectPool.Instantiate(projectile, stinger.Position).Get<BeeProjectile>();
        lastProjectileWasShoot = false;
        yield return Wait.Seconds(SHORT_DELAY);

        lastProjectile?.MoveToDirection(aim);
        lastProjectileWasShoot = true;
    }

    /// <summary>Takes back a stinger that has not been launched yet.</summary>
    public void Cancel()
    {
        if (!lastProjectileWasShoot)
            Recall();
    }

    /// <summary>Takes back the latest stinger, wherever it is.</summary>
    public void Recall()
    {
        lastProjectile?.Destroy();
        lastProjectile = null;
        lastProjectileWasShoot = true;
    }
}
