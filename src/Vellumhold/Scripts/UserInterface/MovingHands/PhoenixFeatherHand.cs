namespace Vellumhold;

/// <summary>Asks for a press to close the feather's message.</summary>
public sealed class PhoenixFeatherHand : MovingHand<PhoenixFeatherHand>;
