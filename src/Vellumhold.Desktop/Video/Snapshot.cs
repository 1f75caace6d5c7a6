namespace Vellumhold.Desktop;

/// <summary>Saves a draw list as a PNG, drawn as the window draws it. It needs no display.</summary>
public static unsafe class Snapshot
{
    static readonly Lock Gate = new();

    /// <param name="scale">Picture pixels to a canvas pixel.</param>
    public static void Save(DrawList list, float scale, string path) => Save(list, DrawList.CanvasSize * scale, path);

    /// <summary>Stretches the canvas over a picture of <paramref name="size"/> pixels.</summary>
    public static void Save(DrawList list, Vector2 size, string path)
    {
        size = Vector2.Round(size);

        // SDL keeps all renderers in one unguarded list, and tests take pictures side by side.
        using var scope = Gate.EnterScope();
        var surface = SDL_CreateSurface((int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (surface == null)
            throw HostException.FromSdl($"Cannot make a picture of {size.X} by {size.Y} pixels");

        try
        {
            using var painter = new Painter(SDL_CreateSoftwareRenderer(surface));
            painter.Paint(list, new Letterbox(Vector2.Zero, size), lag: 0);
            if (!SDL_SavePNG(surface, path))
                throw HostException.FromSdl("Cannot save the picture");
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
