namespace Vellumhold.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
enum Hook
{
    PhysicsStep,
    Update,
    AfterUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
    ContactEnter,
    ContactStay,
    ContactExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
