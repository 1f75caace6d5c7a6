/*
 * Loads a level in a game of its own, plays until the scene is active and no longer loading, then
 * stretches the camera over the whole foreground and draws a single picture. The view is changed
 * only after the loading, and no frame is played between that change and the drawing, so the
 * picture shows the scene just as ShowAllOf left it.
 */
using System.CommandLine;
using Vellumhold.Desktop;

namespace Vellumhold.Tools;

/// <summary>Draws a whole level as the game does a moment after its start, without the interface.</summary>
static class RenderCommand
{
    public static Command Create()
    {
        var level = new Argument<string>("LEVEL") { Description = "The scene's name, such as GreenDungeon1." };
        var output = new Argument<string>("OUT.png") { Description = "The picture to write." };
        var scale = new Option<int>("--scale")
        {
            HelpName = "N",
            Description = "Picture pixels to an art pixel.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("render", "Draw a whole level to a PNG.") { level, output, scale };
        // The level may be given as a path: Scenes/GreenDungeon1.unity becomes GreenDungeon1.
        command.SetAction(result => Render(
            Path.GetFileNameWithoutExtension(result.GetRequiredValue(level)),
            result.GetRequiredValue(output),
            result.GetValue(scale)));
        return command;
    }

    static void Render(string level, string output, int scale)
    {
        using var game = new ToolGame(level);
        game.PlayUntil(() => game.Run.Scenes.ActiveName == level && !SceneLoadingManager.IsLoadingScene);
        var area = DungeonController.Instance?.foreground.LocalBounds
            ?? throw new ContentException($"The scene '{level}' is not a level.");
        ShowAllOf(area);

        var picture = new DrawList();
        game.Run.Draw(picture);
        Snapshot.Save(picture, area.Size * Sprite.PIXELS_PER_UNIT * scale, output);
    }

    static void ShowAllOf(Bounds area)
    {
        var scenes = Run.Current.Scenes;
        foreach (var canvas in scenes.FindAll<Canvas>())
            canvas.Enabled = false;

        var camera = Camera.Main!;
        camera.Position = area.Center;
        camera.OrthographicSize = area.Extents.Y;
        // The picture is also sized from the area, so both share one aspect and nothing is
        // distorted: a level of 200 by 20 units gives 10.
        camera.Aspect = area.Size.X / area.Size.Y;

        // A backdrop is one screen high and follows the camera, so here it grows with the view.
        foreach (var backdrop in scenes.FindAll<ParallaxBackground>())
        {
            var strip = backdrop.spriteRenderers0[0].Bounds.Size * new Vector2(ParallaxBackground.BACKGROUNDS_COUNT, 1);
            var growth = area.Size / strip;
            // The larger ratio covers both axes without distorting the art. For a strip of 60 by
            // 20 in an area of 240 by 40 the ratios are 4 and 2; 4 makes it 240 by 80, where 2
            // would leave half the width bare.
            backdrop.Transform.LocalScale = new Vector2(MathF.Max(growth.X, growth.Y));
        }

        foreach (var layer in scenes.FindAll<ParallaxBackgroundMover>())
            layer.Position = area.Center;
    }
}
