/*
 * Keeps a drawing as one flat array of letters, row after row, and paints other pictures onto it.
 * Draw changes the picture in place, while Recoloured leaves it alone and returns a new one.
 */
namespace Vellumhold.Tools;

/// <summary>A grid of palette letters, top row first.</summary>
public sealed class Picture
{
    public const char CLEAR = '.';

    readonly char[] pixels;

    public Picture(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new char[width * height];
        Array.Fill(pixels, CLEAR);
    }

    public int Width { get; }
    public int Height { get; }

    public char this[int x, int y]
    {
        get => pixels[y * Width + x];
        set => pixels[y * Width + x] = value;
    }

    /// <summary>Paints the opaque pixels of <paramref name="stamp"/>. What leaves one side enters the other.</summary>
    public void Draw(Picture stamp, int left, int top, bool flip = false)
    {
        // Rows above or below the picture are cut off: with top at -2, painting starts at row 2 of
        // the stamp.
        for (var y = Math.Max(0, -top); y < stamp.Height && top + y < Height; y++)
        {
            for (var x = 0; x < stamp.Width; x++)
            {
                var colour = stamp[flip ? stamp.Width - 1 - x : x, y];
                // The remainder of a negative number is negative in C#, hence the second step: at
                // width 10, column -3 becomes -3, then 7.
                if (colour != CLEAR)
                    this[((left + x) % Width + Width) % Width, top + y] = colour;
            }
        }
    }

    public Picture Recoloured(Func<char, char> replace)
    {
        var copy = new Picture(Width, Height);
        for (var i = 0; i < pixels.Length; i++)
            copy.pixels[i] = replace(pixels[i]);
        return copy;
    }
}
