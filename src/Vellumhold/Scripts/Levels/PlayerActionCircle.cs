namespace Vellumhold;

/// <summary>The circle around the player, a little wider than the view, inside which the level is awake.</summary>
public sealed class PlayerActionCircle : Singleton<PlayerActionCircle>
{
    const float RADIUS_PER_VIEW_DIAGONAL = 0.75f;

    public required CircleCollider circleCollider2D;

    public void SetCircleColliderRadius() =>
        circleCollider2D.Radius = GameplayCamera.ViewDiagonal * RADIUS_PER_VIEW_DIAGONAL;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCircleColliderRadius();
    }
}
