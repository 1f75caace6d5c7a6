/*
 * Checks that a sprite out of view is not drawn, and that moving it, scaling its parent or
 * changing its picture each brings it back. The sprite hangs under a carrier, so a change to the
 * parent has to reach the child's bounds too.
 */
namespace Vellumhold.Tests;

public sealed class CullingTests
{
    /// <summary>
    /// Tells the test's sprite from the hall's own, as TimesDrawn counts quads by their colour.
    /// </summary>
    static readonly Color Mark = new(0.1f, 0.2f, 0.3f);

    [Theory]
    [InlineData("is carried there")]
    [InlineData("grows")]
    [InlineData("takes a wider picture")]
    public void A_sprite_beyond_the_view_is_drawn_once_it_reaches_into_it(string how)
    {
        using var game = TestGame.In(Rooms.Hall());
        var sprite = new SpriteRenderer(Sprites.One("green/spike")) { Color = Mark };
        var carrier = new SceneObject("Carrier") { Position = Camera.Main!.Position + new Vector2(20, 0) };
        carrier.With(new SceneObject("Sprite", sprite)).Spawn();
        carrier.Transform.LocalScale = new Vector2(2);
        Assert.Equal(0, TimesDrawn(game));

        if (how == "is carried there")
            carrier.Position = Camera.Main.Position;
        else if (how == "grows")
            carrier.Transform.LocalScale = new Vector2(40);
        else
            sprite.Sprite = Sprites.One("green-backdrop/layer0");
        Assert.Equal(1, TimesDrawn(game));

        carrier.IsActive = false;
        // The sprite still reaches into the view here, so just the inactive parent keeps it out.
        Assert.Equal(0, TimesDrawn(game));
    }

    static int TimesDrawn(TestGame game)
    {
        var picture = new DrawList();
        game.Run.Draw(picture);
        return picture.Quads.ToArray().Count(quad => quad.Color == Mark);
    }
}
