namespace Vellumhold.Engine;

/// <summary>A component that acts before every physics step. There is none while the game is paused.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}
