namespace Vellumhold;

/// <summary>Leaves a scene in which a short press of the back key has another use.</summary>
public sealed class HoldToLeave(Action leave) : Component, IUpdate
{
    const float HOLD_TIME = 1;

    float timeHeld;

    public void OnUpdate()
    {
        timeHeld = Host.Input.Cancel.IsHeld ? timeHeld + Time.Delta : 0;
        if (timeHeld >= HOLD_TIME)
            leave();
    }
}
