namespace Vellumhold.Desktop;

/// <summary>Draws a draw list at the output's own resolution, with one call for each run of quads of a sheet.</summary>
sealed unsafe class Painter : IDisposable
{
    const int BATCH_QUADS = 1024;

    /// <summary>Where an edge passes to the next pixel: off the half, on which many edges lie exactly.</summary>
    const float ROUNDING = 0.47f;

    /// <summary>In pixels; more than floats are ever off by, so that neighbouring tiles never round apart.</summary>
    const float OVERLAP = 0.004f;

    /// <summary>In texels; the software renderer truncates, and would take 35.9999 for 35.</summary>
    const float TEXEL_BIAS = 0.002f;

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    static readonly int[] Indices =
        [.. Enumerable.Range(0, BATCH_QUADS).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner))];

    readonly SDL_Renderer* renderer;
    readonly SDL_Vertex[] vertices = new SDL_Vertex[BATCH_QUADS * 4];
    Textures textures;
    SpriteSheet? sheet;
    int quadCount;

    /// <summary>Takes over a renderer that has just been made.</summary>
    public Painter(SDL_Renderer* renderer)
    {
        if (renderer == null)
            throw HostException.FromSdl("Cannot draw");

        this.renderer = renderer;
        textures = new Textures(renderer);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    /// <summary>Draws and presents one picture.</summary>
    /// <param name="lag">How much of the latest tick's motion to take back, from 0 to 1.</param>
    public void Paint(DrawList list, Letterbox box, float lag)
    {
        PaintBackground(list.Background, box);
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Color.A > 0)
                Add(quad, box, lag);
        }

        Flush();
        SDL_RenderPresent(renderer);
    }

    /// <summary>For when the graphics device was reset and took the textures with it.</summary>
    public void ForgetTextures() => textures = new Textures(renderer);

    public void Dispose() => SDL_DestroyRenderer(renderer);

    /// <summary>Without a graphics card, filling costs far more than clearing, so it is kept for bars.</summary>
    void PaintBackground(Color color, Letterbox box)
    {
        var (corner, size) = box;
        var clip = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        var hasBars = clip.w < width || clip.h < height;

        SetColor(hasBars ? Color.Black : color);
        SDL_RenderClear(renderer);
        SDL_SetRenderClipRect(renderer, &clip);
        SetColor(color);
        if (hasBars)
            SDL_RenderFillRect(renderer, null);
    }

    void SetColor(Color color) => SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);

    void Add(in Quad quad, Letterbox box, float lag)
    {
        if (quad.Sheet != sheet || quadCount == BATCH_QUADS)
            Flush();
        sheet = quad.Sheet;

        var corner = box.Corner + (quad.Corner - quad.Motion * lag) * box.Scale;
        var (across, down) = (quad.Across * box.Scale, quad.Down * box.Scale);
        var texels = sheet?.Size ?? Vector2.One;
        var min = (quad.Source.Min + new Vector2(TEXEL_BIAS)) / texels;
        var max = (quad.Source.Max + new Vector2(TEXEL_BIAS * 2)) / texels;

        var corners = vertices.AsSpan(quadCount++ * 4, 4);
        corners[0] = Vertex(corner, min.X, min.Y, quad.Color);
        corners[1] = Vertex(corner + across, max.X, min.Y, quad.Color);
        corners[2] = Vertex(corner + across + down, max.X, max.Y, quad.Color);
        corners[3] = Vertex(corner + down, min.X, max.Y, quad.Color);
        if (MathF.Abs(across.X * across.Y) < 1)
            SnapToPixels(corners, corner + (across + down) / 2);
    }

    /// <summary>With its edges between pixels, an upright quad never samples beyond its part of the sheet.</summary>
    static void SnapToPixels(Span<SDL_Vertex> corners, Vector2 centre)
    {
        foreach (ref var corner in corners)
        {
            ref var point = ref corner.position;
            point.x = MathF.Floor(point.x + ROUNDING + MathF.CopySign(OVERLAP, point.x - centre.X));
            point.y = MathF.Floor(point.y + ROUNDING + MathF.CopySign(OVERLAP, point.y - centre.Y));
        }
    }

    static SDL_Vertex Vertex(Vector2 position, float u, float v, Color color) => new()
    {
        position = new SDL_FPoint { x = position.X, y = position.Y },
        tex_coord = new SDL_FPoint { x = u, y = v },
        color = new SDL_FColor { r = color.R, g = color.G, b = color.B, a = MathF.Min(color.A, 1) },
    };

    void Flush()
    {
        if (quadCount == 0)
            return;

        var texture = sheet == null ? null : textures[sheet];
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = Indices)
            SDL_RenderGeometry(renderer, texture, firstVertex, quadCount * 4, firstIndex, quadCount * 6);
        quadCount = 0;
    }
}
