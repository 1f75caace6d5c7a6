/*
 * Gives the renderer's texture for a sprite sheet, reading the PNG and uploading it the first time
 * the sheet is asked for and reusing it afterwards.
 */
namespace Vellumhold.Desktop;

/// <summary>The sheets that one renderer has drawn from. They are freed with the renderer.</summary>
sealed unsafe class Textures(SDL_Renderer* renderer)
{
    /// <summary>
    /// Held as nint, because a pointer type cannot be a generic argument.
    /// </summary>
    readonly Dictionary<SpriteSheet, nint> loaded = [];

    public SDL_Texture* this[SpriteSheet sheet]
    {
        get
        {
            // Upload throws before Add runs, so a sheet that failed is not remembered and is tried
            // again next time.
            if (!loaded.TryGetValue(sheet, out var texture))
                loaded.Add(sheet, texture = (nint)Upload(sheet));
            return (SDL_Texture*)texture;
        }
    }

    /// <summary>Reads a sheet into a surface, which the caller destroys.</summary>
    public static SDL_Surface* ReadPixels(SpriteSheet sheet)
    {
        var file = SDL_LoadPNG(sheet.ImagePath);
        if (file == null)
            throw new ContentException($"{sheet.ImagePath}: the picture is missing or damaged");

        var pixels = SDL_ConvertSurface(file, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_DestroySurface(file);
        return pixels;
    }

    SDL_Texture* Upload(SpriteSheet sheet)
    {
        var pixels = ReadPixels(sheet);
        var texture = SDL_CreateTextureFromSurface(renderer, pixels);
        // Destroyed before the check, so that the surface is released when the upload fails too.
        SDL_DestroySurface(pixels);
        if (texture == null)
            throw HostException.FromSdl($"Cannot draw {sheet.ImagePath}");

        // Takes the nearest texel, which keeps enlarged pixels sharp instead of blurring them
        // together.
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return texture;
    }
}
