namespace Vellumhold;

/// <summary>A product's button on the shop's shelf.</summary>
public sealed class ShopProduct : Component
{
    public required ShopProductType type;
    public required ShopProductInfo info;
    public Image? image;

    /// <summary>Shown on the product that the description is about, wherever the focus is.</summary>
    public required SceneObject selectedMark;

    public required SceneObject purchasedMark;

    bool addedToShop;

    public ShopProductType Type => type;

    public ShopProductInfo Info => info;

    protected override void OnEnable()
    {
        if (!addedToShop)
            Shop.AddProduct(this);
        addedToShop = true;
    }

    protected override void OnStart() => image?.Sprite = info.icon;
}
