namespace Vellumhold;

/// <summary>Asks for a press to go on with a dialogue.</summary>
public sealed class DialogWithBossHand : MovingHand<DialogWithBossHand>;
