namespace Vellumhold;

/// <summary>Points out the shop at the end of the first level.</summary>
public sealed class ShopTutorialHand : MovingHand<ShopTutorialHand>;
