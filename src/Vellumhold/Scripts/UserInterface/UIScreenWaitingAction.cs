namespace Vellumhold;

public enum UIScreenWaitingAction
{
    Show,
    Hide,
}
