namespace Vellumhold.Tests;

/// <summary>The buttons that a test presses, by what they do.</summary>
public enum Pad
{
    Left,
    Right,
    Up,
    Down,
    Jump,
    Shoot,
    Skip,
    Start,
    Cancel,
}
