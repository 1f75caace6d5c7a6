namespace Vellumhold;

/// <summary>Spins at a constant speed.</summary>
public sealed class RotatingSpike : Obstacle, IUpdate
{
    // The range of speeds that play well, in degrees a second. Nothing enforces it.
    public const float MINIMUM_ROTATION_SPEED = 45;
    public const float MAXIMUM_ROTATION_SPEED = 360;

    public float speed = 45;
    public RotationalDirection direction = RotationalDirection.Clockwise;

    float rotationSpeed;

    public void OnUpdate() => Transform.Rotate(rotationSpeed * Time.Delta);

    protected override void OnStart() => rotationSpeed = speed * (int)direction;
}
