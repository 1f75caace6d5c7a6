namespace Vellumhold.Routes;

public enum Verb
{
    Walk,
    Jump,
    Push,
    Wait,
    Shoot,
}
