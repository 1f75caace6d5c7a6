namespace Vellumhold.Engine;

/// <summary>A value that changes smoothly with time, through keys that are listed in order.</summary>
public sealed class AnimationCurve(WrapMode wrapMode, params Keyframe[] keys)
{
    public float Evaluate(float time)
    {
        time = Wrap(time);
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    /// <summary>The cubic that has the value and the slope of both keys.</summary>
    static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    static float Repeat(float time, float length) => time - MathF.Floor(time / length) * length;

    float Wrap(float time)
    {
        var (start, length) = (keys[0].Time, keys[^1].Time - keys[0].Time);
        return start + wrapMode switch
        {
            WrapMode.Loop when length > 0 => Repeat(time - start, length),
            WrapMode.PingPong when length > 0 => length - MathF.Abs(Repeat(time - start, 2 * length) - length),
            _ => Math.Clamp(time - start, 0, length),
        };
    }
}
