namespace Vellumhold;

/// <summary>Looses an arrow whenever its animation says so: to the left if its scale is mirrored.</summary>
public sealed class ArrowShooter : Obstacle
{
    public void Shoot()
    {
        if (!IsRunning || IsBehindHiddenWall)
            return;

        var side =
            Transform.LocalScale.X < 0 ? HorizontalProjectileMovingSide.Left : HorizontalProjectileMovingSide.Right;
        ObjectPool.Instantiate(ObjectPoolTemplatesManager.Instance!.arrow, Position).Get<Arrow>().Move(side);
    }
}
