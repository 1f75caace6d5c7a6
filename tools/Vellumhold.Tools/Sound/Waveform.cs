namespace Vellumhold.Tools;

/// <summary>The shape of an oscillator.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}
