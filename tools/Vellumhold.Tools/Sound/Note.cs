namespace Vellumhold.Tools;

/// <summary>A note of an instrument. Times are in seconds; the pitch counts semitones, with middle C at 60.</summary>
public readonly record struct Note(IReadOnlyList<Layer> Layers, double Start, double Length, int Pitch, double Gain);
