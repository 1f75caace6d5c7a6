namespace Vellumhold.Desktop;

/// <summary>The part of a window or a picture that the canvas fills, in whole pixels.</summary>
readonly record struct Letterbox(Vector2 Corner, Vector2 Size)
{
    /// <summary>Output pixels to a canvas pixel.</summary>
    public Vector2 Scale => Size / DrawList.CanvasSize;

    /// <summary>The largest box of the canvas's shape in the middle of an output.</summary>
    public static Letterbox Fit(Vector2 output)
    {
        var room = output / DrawList.CanvasSize;
        var size = Vector2.Max(Vector2.Round(DrawList.CanvasSize * MathF.Min(room.X, room.Y)), Vector2.One);
        return new Letterbox(Vector2.Truncate((output - size) / 2), size);
    }

    public Vector2 ToCanvas(Vector2 point) => (point - Corner) / Scale;
}
