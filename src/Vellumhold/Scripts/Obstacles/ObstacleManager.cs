namespace Vellumhold;

/// <summary>Holds what the hazards of all levels share.</summary>
public sealed class ObstacleManager : IndestructibleManager<ObstacleManager>
{
    public required AnimationCurve mobileSpikeAnimationCurve;

    public static AnimationCurve MobileSpikeAnimationCurve => Instance!.mobileSpikeAnimationCurve;

    protected override void OnStart() => IsReady = true;
}
