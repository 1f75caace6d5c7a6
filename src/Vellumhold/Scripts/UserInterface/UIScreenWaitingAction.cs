namespace Vellumhold;

/// <summary>What a waiting request will do to its screen.</summary>
public enum UIScreenWaitingAction
{
    Show,
    Hide,
}
