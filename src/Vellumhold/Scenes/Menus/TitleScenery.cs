/*
 * Builds the whole title picture afresh on each call of Build, as one flat array of scene objects.
 * Sky, horizon and firefly places are given in picture pixels, which Pixel turns into units, while
 * the ground, plants and hero are placed in units directly. Far, Living, Plant and Drifting wrap
 * Stage's helpers and settle the layer, tint or path.
 */
using static Vellumhold.Stage;

namespace Vellumhold;

/// <summary>Wick on a ledge at dusk, looking across the forest at the hold.</summary>
static class TitleScenery
{
    /// <summary>What drifts across the sky leaves the view this far from its middle, and comes in again.</summary>
    const float SKY_EDGE = 9;

    /// <summary>
    /// Tints the ground and the plants alike, so they must share it to match; the checkpoint and
    /// the hero keep their own colours.
    /// </summary>
    static readonly Color Twilight = Color.FromRgb(0xB9B4DC);
    /// <summary>
    /// Things stand half a unit above the ground: at -1.5 over the left block, whose top is -2, and
    /// at -2.5 over the right one, whose top is -3.
    /// </summary>
    static readonly Vector2 Ledge = new(-4.05f, -1.5f);

    static readonly Vector2[] Stars =
        [Pixel(10, 10), Pixel(92, 6), Pixel(244, 14), Pixel(170, 5), Pixel(14, 58), Pixel(78, 66), Pixel(166, 62)];

    static readonly Vector2[] Fireflies =
        [Pixel(14, 84), Pixel(78, 96), Pixel(104, 118), Pixel(150, 114), Pixel(176, 104), Pixel(36, 68)];

    public static SceneObject[] Build()
    {
        var terrain = new LevelTiles(Dungeon.Green)[LogicalTile.Foreground];
        var ground = MenuScenes.Ground(
            terrain, BoundsInt.FromTo(new(-9, -6), new(-3, -2)), BoundsInt.FromTo(new(-3, -6), new(9, -3)));
        ground.Get<Tilemap>().Color = Twilight;

        // From back to front.
        SceneObject[] distance =
        [
            Far("menus/sky", default),
            .. Stars.Select((place, i) => Living("menus/star", place, 2.5f + 0.4f * i)),
            Far("menus/moon", Pixel(219, 83)),
            Drifting(Far("menus/cloud", Pixel(128, 70)), period: 110, phase: 0.2f),
            Drifting(Far("menus/cloud", Pixel(128, 84), 1), period: 75, phase: 0.72f),
            Drifting(Living("menus/owl", Pixel(128, 64), 7), period: 24, phase: 0.68f),
            Far("menus/ridge-line", Pixel(128, 116)),
            Far("menus/keep", Pixel(210, 92)),
            Far("menus/forest", Pixel(128, 128)),
        ];
        return
        [
            new("Camera", new Camera()),
            .. distance,
            ground,
            Plant("green/prop", 0, Ledge with { X = -6.3f }),
            Plant("green/ornament", 1, new(-3.5f, -1.5f)),
            Plant("green/ornament", 3, new(-2.25f, -2.5f)),
            Plant("green/ornament", 0, new(2.5f, -2.5f)),
            Prop("devices/checkpoint-lit", Ledge with { X = -5.05f }),
            StillHero(HeroClips.Idle, Ledge),
            .. Fireflies.Select(Firefly),
        ];
    }

    /// <summary>A point of the picture, in pixels from its top left corner.</summary>
    static Vector2 Pixel(float x, float y) =>
        new Vector2(x - DrawList.CanvasSize.X / 2, DrawList.CanvasSize.Y / 2 - y) / Sprite.PIXELS_PER_UNIT;

    static SceneObject Far(string sprite, Vector2 position, int frame = 0) =>
        Prop(sprite, position, SortingLayers.BACKDROP, frame);

    static SceneObject Living(string sprite, Vector2 position, float framesPerSecond) =>
        Figure(sprite, framesPerSecond, position, SortingLayers.BACKDROP);

    static SceneObject Plant(string sprite, int variant, Vector2 position)
    {
        var plant = Prop(sprite, position, SortingLayers.SCENERY, variant);
        plant.Get<SpriteRenderer>().Color = Twilight;
        return plant;
    }

    /// <summary>
    /// The offset is added to the thing's own place, which must therefore be the middle of the
    /// path. With period 75 and phase 0.72, a cloud starts at -9 + 18 * 0.72 = 3.96 and jumps back
    /// to the left edge after 0.28 * 75 = 21 seconds.
    /// </summary>
    static SceneObject Drifting(SceneObject thing, float period, float phase) =>
        Moving(thing, period, turn => new Vector2(float.Lerp(-SKY_EDGE, SKY_EDGE, (turn + phase) % 1), 0));
}
