namespace Vellumhold;

/// <summary>Keeps its object level however its parent turns, as the wake behind the rolling chaser.</summary>
public sealed class Upright : Component, IAfterUpdate
{
    public void OnAfterUpdate() => Transform.Rotation = 0;
}
