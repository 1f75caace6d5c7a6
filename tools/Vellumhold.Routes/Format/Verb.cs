namespace Vellumhold.Routes;

/// <summary>What a move does.</summary>
public enum Verb
{
    Walk,
    Jump,
    Push,
    Wait,
    Shoot,
}
