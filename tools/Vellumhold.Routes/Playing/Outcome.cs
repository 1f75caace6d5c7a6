namespace Vellumhold.Routes;

/// <summary>How a move ended.</summary>
public enum Outcome
{
    Done,
    Won,
    Hurt,
    Stuck,
}
