namespace Vellumhold;

/// <summary>What a <see cref="Switch"/> drives.</summary>
public interface ISwitchConnectedObject
{
    void ActionOn();

    void ActionOff();
}
