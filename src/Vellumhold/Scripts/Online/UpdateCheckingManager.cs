namespace Vellumhold;

/// <summary>Start-up waits for this flag. This build has nowhere to look for updates, so it rises at once.</summary>
public sealed class UpdateCheckingManager : IndestructibleManager<UpdateCheckingManager>
{
    protected override void OnStart() => IsReady = true;
}
