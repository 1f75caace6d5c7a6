namespace Vellumhold;

/// <summary>Lets a backdrop layer trail the camera, and leapfrogs it so that it never runs out.</summary>
public sealed class ParallaxBackgroundMover : Component, IAfterUpdate
{
    /// <summary>0 moves with the world, 1 with the camera.</summary>
    public float parallaxFactor;

    float startPositionX;
    float length;
    Transform mainCamera = null!;

    public void OnAfterUpdate()
    {
        var cameraX = mainCamera.Position.X;
        Position = Position with { X = startPositionX + cameraX * parallaxFactor };

        var travelled = cameraX * (1 - parallaxFactor);
        if (travelled > startPositionX + length / 2)
            startPositionX += length;
        else if (travelled < startPositionX - length / 2)
            startPositionX -= length;
    }

    protected override void OnStart()
    {
        startPositionX = Position.X;
        length = Get<SpriteRenderer>().Bounds.Size.X;
        mainCamera = Camera.Main!.Transform;
    }
}
