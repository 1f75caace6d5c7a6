using System.Globalization;

namespace Vellumhold;

/// <summary>A product's price, texts, picture and reward.</summary>
public sealed class ShopProductInfo
{
    public ShopProductCurrency currency = ShopProductCurrency.Coins;

    /// <summary>A whole number, as it is shown.</summary>
    public required string price;

    public required string titleKey;
    public required string descriptionKey;
    public required Sprite icon;
    public required ShopProductRewardType rewardType;
    public int rewardCount;

    public int CoinsPrice => int.Parse(price, CultureInfo.InvariantCulture);
}
