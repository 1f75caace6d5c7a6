namespace Vellumhold.Engine;

/// <summary>A component that acts every frame after all updates and routines.</summary>
public interface IAfterUpdate
{
    void OnAfterUpdate();
}
