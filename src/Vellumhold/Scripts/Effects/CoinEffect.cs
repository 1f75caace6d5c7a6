namespace Vellumhold;

/// <summary>The sparkle where a coin was taken.</summary>
public sealed class CoinEffect : PooledEffect
{
    const float ROTATION_SPEED = 45;

    public void SetInitialRotationToRandom() => Transform.Rotation = Random.Range(0f, 360f);

    /// <summary>A routine that turns the sparkle for ever, one way or the other.</summary>
    public IEnumerator<Wait> Rotate() => Transform.Spin(Random.Boolean() ? ROTATION_SPEED : -ROTATION_SPEED);
}
