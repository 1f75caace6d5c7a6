namespace Vellumhold;

/// <summary>Tells the screen manager which stack a screen belongs on.</summary>
public interface IUIScreenPriorityInfo
{
    UIScreenPriority Priority { get; }
}
