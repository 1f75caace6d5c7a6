using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The look of the pointing hands.</summary>
static class HandLayout
{
    /// <summary>The hop of a hand that taps one place.</summary>
    static readonly Vector2 DrawnBack = new(0, -3);

    /// <summary>A hand whose fingertip taps a point, counted from an anchor of its parent.</summary>
    public static SceneObject Tapping<T>(T hand, Vector2 point, Vector2 anchor) where T : MovingHand<T> =>
        Hopping(hand, point, point + DrawnBack, anchor);

    /// <summary>A hand whose fingertip hops between two points, counted from an anchor of its parent.</summary>
    public static SceneObject Hopping<T>(T hand, Vector2 first, Vector2 second, Vector2 anchor)
        where T : MovingHand<T>
    {
        var sprite = Sprites.One("ui/hand");
        var picture = Picture(sprite).At(first.X, first.Y, anchor);
        picture.Rect.Pivot = new Vector2(sprite.Pivot.X / sprite.Size.X, 1);
        hand.rectTransform = picture.Rect;
        hand.firstPosition = Box(0, 0).At(first.X, first.Y, anchor).Rect;
        hand.secondPosition = Box(0, 0).At(second.X, second.Y, anchor).Rect;
        return Group(typeof(T).Name, picture, hand.firstPosition.SceneObject, hand.secondPosition.SceneObject)
            .Carrying(hand);
    }
}
