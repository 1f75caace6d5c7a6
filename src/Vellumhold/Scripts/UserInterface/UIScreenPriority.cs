namespace Vellumhold;

/// <summary>While a high screen is up, the normal ones are put away.</summary>
public enum UIScreenPriority
{
    Normal,
    High,
}
