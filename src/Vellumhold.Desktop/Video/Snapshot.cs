namespace Vellumhold.Desktop;

/// <summary>Saves a draw list as a PNG, drawn as the window draws it. It needs no display.</summary>
public static unsafe class Snapshot
{
    /// <summary>The pixels between the pictures of a sheet.</summary>
    const int GUTTER = 8;

    static readonly Lock Gate = new();

    /// <param name="scale">Picture pixels to a canvas pixel.</param>
    public static void Save(DrawList list, float scale, string path) => Save(list, DrawList.CanvasSize * scale, path);

    /// <summary>Stretches the canvas over a picture of <paramref name="size"/> pixels.</summary>
    public static void Save(DrawList list, Vector2 size, string path) => SaveSheet([list], 1, size, path);

    /// <summary>Saves pictures of <paramref name="size"/> pixels side by side, in rows from the top.</summary>
    public static void SaveSheet(IReadOnlyList<DrawList> lists, int columns, Vector2 size, string path)
    {
        size = Vector2.Round(size);
        var (width, height, rows) = ((int)size.X, (int)size.Y, (lists.Count + columns - 1) / columns);
        var (across, down) = (width + GUTTER, height + GUTTER);

        // SDL keeps all renderers in one unguarded list, and tests take pictures side by side.
        using var scope = Gate.EnterScope();
        var surface = SDL_CreateSurface(
            across * columns - GUTTER, down * rows - GUTTER, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (surface == null)
            throw HostException.FromSdl($"Cannot make a picture of {size.X} by {size.Y} pixels");

        try
        {
            foreach (var (index, list) in lists.Index())
            {
                var (row, column) = Math.DivRem(index, columns);
                var pixels = surface->pixels + row * down * surface->pitch + column * across * sizeof(uint);
                Paint(list, SDL_CreateSurfaceFrom(width, height, surface->format, pixels, surface->pitch));
            }

            if (!SDL_SavePNG(surface, path))
                throw HostException.FromSdl("Cannot save the picture");
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Paints, and then releases, a surface that is a window on the pixels of the sheet.</summary>
    static void Paint(DrawList list, SDL_Surface* part)
    {
        try
        {
            using var painter = new Painter(SDL_CreateSoftwareRenderer(part));
            painter.Paint(list, new Letterbox(Vector2.Zero, new Vector2(part->w, part->h)), lag: 0);
        }
        finally
        {
            SDL_DestroySurface(part);
        }
    }
}
