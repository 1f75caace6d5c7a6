namespace Vellumhold;

/// <summary>How fireballs, arrows and seeds fly.</summary>
public static class HorizontalFlight
{
    /// <summary>A routine that mirrors a shot to face one side, and flies it that way for ever.</summary>
    public static IEnumerator<Wait> Fly(this Transform shot, HorizontalProjectileMovingSide side, float speed)
    {
        shot.LocalScale = shot.LocalScale with { X = (int)side };
        while (true)
        {
            shot.Position += shot.Right * (speed * Time.Delta * (int)side);
            yield return Wait.NextFrame;
        }
    }
}
