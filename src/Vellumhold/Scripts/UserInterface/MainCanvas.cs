namespace Vellumhold;

/// <summary>The persistent canvas, on which the screens stand.</summary>
public sealed class MainCanvas : IndestructibleManager<MainCanvas>
{
    public static Vector2 ReferenceResolution => DrawList.CanvasSize;

    protected override void OnStart() => IsReady = true;
}
