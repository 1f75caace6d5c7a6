namespace Vellumhold;

/// <summary>What the shop sells. Saves store the numbers.</summary>
public enum ShopProductType
{
    OneLife,
    ThreeLives,
    FiveLives,
    UnlimitedLives,
    ExtraHeartSlot,
    IncreaseInvincibilityDuration,
    HiddenPlacesHint,
    ExtraManaSlot,
    FullManaAtStart,
}
