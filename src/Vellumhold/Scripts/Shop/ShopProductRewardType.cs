namespace Vellumhold;

/// <summary>What a purchase grants.</summary>
public enum ShopProductRewardType
{
    Lives = 0,

    /// <summary>An upgrade that is bought once and kept.</summary>
    NonConsumableShopProduct = 3,
}
