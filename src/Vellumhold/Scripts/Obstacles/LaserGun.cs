/*
 * Redraws the beam in OnAfterUpdate, while a routine begun in OnStart turns or moves the gun.
 * OnStart also hands the gun to its beam, which copies the gun's rotation. ShootLaserBeam then
 * stretches the beam from the muzzle to the hit point and sets the spark there.
 */
namespace Vellumhold;

/// <summary>Turns or shuttles, and casts its beam along its own down axis as far as the first solid thing.</summary>
public class LaserGun : Component, IAfterUpdate
{
    const float DISTANCE_TO_MUZZLE = 0.5f;

    public required LaserBeam laserBeam;
    public required LaserHit laserHit;
    public LaserGunType type;
    public float rotationSpeed = 45;
    public float moveSpeed = 5;

    /// <summary>Where a gun that moves turns back.</summary>
    public Transform? end;

    Vector2 startPosition;
    Vector2 targetPosition;

    public virtual void OnAfterUpdate() => ShootLaserBeam();

    public void ShootLaserBeam()
    {
        var origin = Position - Transform.Up * DISTANCE_TO_MUZZLE;
        // When the ray meets nothing, beam and spark keep their last places.
        if (Physics.Raycast(origin, -Transform.Up, Layers.Ground) is not { } hit)
            return;
        laserBeam.UpdateBeam(origin, hit.Point);
        laserHit.UpdateHit(hit.Point, hit.Normal);
    }

    protected override void OnStart()
    {
        laserBeam.laserGun = this;
        startPosition = Position;
        // Without an end, the target is the gun's own position, so a shuttle goes nowhere.
        targetPosition = end?.Position ?? Position;
        StartRoutine(type == LaserGunType.Rotate ? Transform.Spin(rotationSpeed) : Shuttle());
    }

    IEnumerator<Wait> Shuttle()
    {
        for (var isOutward = true; ; isOutward = !isOutward)
        {
            yield return Wait.For(Transform.GlideTo(isOutward ? targetPosition : startPosition, moveSpeed));
            yield return Wait.NextFrame;
        }
    }
}
