/*
 * Checks the geometry of the picture: that neighbouring tiles meet without gaps, and that window
 * positions map to the right place on the canvas. The tile test draws a list of quads to a PNG
 * through Snapshot and counts the black pixels, so it relies on gaps showing up as black.
 */
using SDL;
using static SDL.SDL3;

namespace Vellumhold.Tests;

public sealed unsafe class PictureTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3.37f)]
    [InlineData(7.5f)]
    public void Tiles_leave_no_seam_at_any_size_or_offset(float scale)
    {
        using var game = TestGame.In("""
            #.P.#
            #####
            """);
        var sky = Sprites.One("green-backdrop/layer0");
        var source = new Bounds(sky.Origin, sky.Origin + new Vector2(18));
        var path = Path.Combine(game.Services.DataFolder, "tiles.png");

        foreach (var offset in new[] { 0, 0.1f, 0.5f, 0.53f, 7.777f })
        {
            var list = new DrawList();
            // DivRem splits 0 to 143 into columns 0 to 15 and rows 0 to 8. These tiles span 288 by
            // 162, enough to cover the 256 by 144 canvas even when shifted by 7.777, so no black
            // comes from the edges.
            foreach (var (x, y) in Enumerable.Range(0, 16 * 9).Select(tile => Math.DivRem(tile, 9)))
            {
                var corner = new Vector2(x, y) * 18 - new Vector2(offset);
                list.Add(new Quad(sky.Sheet, source, corner, new Vector2(18, 0), new Vector2(0, 18), Color.White));
            }

            Snapshot.Save(list, scale, path);
            Assert.Equal(0, CountBlackPixels(path));
        }
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 5)]
    [InlineData(1024, 768, 0, 96, 4)]
    [InlineData(2560, 1080, 320, 0, 7.5f)]
    public void A_pointer_finds_the_canvas_between_the_bars(int width, int height, int left, int top, float scale)
    {
        // The smaller ratio sets the scale: 1024 / 256 is 4 and 768 / 144 is 5.33, so the scale is
        // 4. The picture is then 576 high, which leaves bars of (768 - 576) / 2 = 96.
        var box = Letterbox.Fit(new Vector2(width, height));

        Assert.Equal(new Vector2(200, 100), box.ToCanvas(new Vector2(left + 200 * scale, top + 100 * scale)));
    }

    static int CountBlackPixels(string path)
    {
        var file = SDL_LoadPNG(path);
        // Converted so that each pixel is one 32-bit number with alpha on top, which makes opaque
        // black 0xFF000000 whatever format the PNG loaded as.
        var picture = SDL_ConvertSurface(file, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var count = new ReadOnlySpan<uint>((void*)picture->pixels, picture->w * picture->h).Count(0xFF000000);
        SDL_DestroySurface(picture);
        SDL_DestroySurface(file);
        return count;
    }
}
