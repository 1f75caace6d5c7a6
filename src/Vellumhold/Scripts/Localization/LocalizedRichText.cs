namespace Vellumhold;

/// <summary>Carries nothing: a <see cref="LocalizedText"/> serves rich text too.</summary>
public sealed class LocalizedRichText;
