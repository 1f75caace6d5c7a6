namespace Vellumhold;

/// <summary>What a price is paid in.</summary>
public enum ShopProductCurrency
{
    Coins,
}
