/*
 * Packs layer numbers into the bits of an int, so that sets combine with bit operations and
 * foreach yields their layers in ascending order.
 */
namespace Vellumhold.Engine;

/// <summary>A set of physics layers, which are numbered from 0 to 30.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LAYER_COUNT = 31;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// Clears the sign bit, which stands for no layer; enumerating the result would otherwise yield
    /// 31, past the end of arrays sized by LAYER_COUNT.
    /// </summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits & int.MaxValue);

    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(int bits)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (bits == 0)
                return false;
            Current = BitOperations.TrailingZeroCount(bits);
            // Drops the lowest set bit: binary 1010 yields 1, leaves 1000, then yields 3.
            bits &= bits - 1;
            return true;
        }
    }
}
