namespace Vellumhold.Engine;

/// <summary>What a curve does outside its keys.</summary>
public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}
