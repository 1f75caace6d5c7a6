namespace Vellumhold.Engine;

/// <summary>A component that acts every frame while it is enabled, paused or not.</summary>
public interface IUpdate
{
    void OnUpdate();
}
