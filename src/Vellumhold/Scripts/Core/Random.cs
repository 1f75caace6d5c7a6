namespace Vellumhold;

/// <summary>Draws from the run's one shared generator.</summary>
public static class Random
{
    const int PRIME_NUMBER_1 = 17;
    const int PRIME_NUMBER_2 = 31;
    const int PRIME_NUMBER_3 = 89;

    /// <summary>From 0 to 1, both included.</summary>
    public static float value => Generator.Value;

    public static ulong state
    {
        get => Generator.State;
        set => Generator.State = value;
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            var (sine, cosine) = float.SinCosPi(Range(0f, 2f));
            return new Vector2(cosine, sine) * MathF.Sqrt(value);
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            var (sine, cosine) = float.SinCosPi(Range(0f, 2f));
            var z = Range(-1f, 1f);
            return new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    /// <summary>Any angle about any axis.</summary>
    public static Quaternion rotation => Quaternion.CreateFromAxisAngle(onUnitSphere, Range(0, MathF.Tau));

    /// <summary>A rotation of which every orientation is equally likely.</summary>
    public static Quaternion rotationUniform
    {
        get
        {
            var share = value;
            var (sineA, cosineA) = float.SinCosPi(Range(0f, 2f));
            var (sineB, cosineB) = float.SinCosPi(Range(0f, 2f));
            var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
            return new Quaternion(a * sineA, a * cosineA, b * sineB, b * cosineB);
        }
    }

    static RandomGenerator Generator => Run.Current.Generator;

    public static void InitState(int seed) => state = (ulong)seed;

    /// <summary>An integer from <paramref name="min"/> to below <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Generator.Range(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => Generator.Range(min, max);

    /// <summary>An integer between two bounds, both included, in either order.</summary>
    public static int RangeWithMaxInclusive(int min, int max)
    {
        if (max < min)
            Algorithm.Swap(ref min, ref max);
        return Range(min, max + 1);
    }

    public static bool Boolean() => value < 0.5f;

    /// <param name="truePercentage">The chance of true, from 0 to 1. A certainty makes no draw.</param>
    public static bool Boolean(float truePercentage) => truePercentage >= 1 || value < truePercentage;

    public static int Int() => Range(int.MinValue, int.MaxValue) + (Boolean() ? 1 : 0);

    public static float Float() => Range(float.MinValue, float.MaxValue);

    /// <summary>A seed that depends on a place alone, so that what stands there always looks the same.</summary>
    public static int Vector3ToRandomInt(Vector3 v) =>
        (int)MathF.Abs(v.Y * PRIME_NUMBER_2 + v.X * PRIME_NUMBER_1 + v.Z * PRIME_NUMBER_3);

    /// <summary>A colour whose hue, saturation, value and alpha each lie between their two bounds.</summary>
    public static Color ColorHSV(
        float hueMin = 0,
        float hueMax = 1,
        float saturationMin = 0,
        float saturationMax = 1,
        float valueMin = 0,
        float valueMax = 1,
        float alphaMin = 1,
        float alphaMax = 1)
    {
        var hue = Range(hueMin, hueMax);
        var saturation = Range(saturationMin, saturationMax);
        var brightness = Range(valueMin, valueMax);
        return new Color(Channel(5), Channel(3), Channel(1), Range(alphaMin, alphaMax));

        float Channel(int sextantOffset)
        {
            var sextant = (sextantOffset + hue * 6) % 6;
            return brightness * (1 - saturation * Math.Clamp(MathF.Min(sextant, 4 - sextant), 0, 1));
        }
    }
}
