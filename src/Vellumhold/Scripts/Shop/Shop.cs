/*
 * Runs the shop screen: shows the player's health, mana and coins, describes the selected product
 * and sells it. The static PerRun values hold the visibility, the known products and the selected
 * type apart from any one screen, and the static methods reach the open screen through Instance.
 * ShopProduct buttons register themselves through AddProduct; SelectProduct then changes the
 * description, and BuySelectedProduct grants, charges and redraws. Balances and ownership live in
 * GooglePlayGamesManager, so UpdateAllUIElements must run after they change.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vellumhold;

/// <summary>Sells lives and upgrades for coins, over the level-end screen.</summary>
public sealed class Shop : UIScreen<Shop>, IUpdate
{
    /// <summary>
    /// Set at the end of OnEnable and cleared by BackButtonClicked; BlinkCoins does nothing while
    /// it is false.
    /// </summary>
    static readonly PerRun<bool> isVisible = new();
    static readonly PerRun<Dictionary<ShopProductType, ShopProductInfo>> products = new(() => []);

    // The buttons are made anew for every visit, so it is the type that is remembered.
    static readonly PerRun<ShopProductType> selectedType = new(() => ShopProductType.FiveLives);

    public required SceneObject shop;
    public required ShopProduct[] shelf;
    public required Image[] healthHearts;
    public required Image[] manas;
    public required Sprite emptyManaSprite;
    public required Sprite fullManaSprite;
    public required Image livesImage;
    public required Sprite livesUnlimitedLivesSprite;
    public required Label livesCount;
    public required Image coin;
    public required Label coinsCount;
    public required Image itemDescriptionWindowImage;
    public required Sprite itemDescriptionWindowNormalSprite;
    public required Label itemDescriptionTitle;
    public required Label itemDescriptionDescription;
    public required Image itemDescriptionImage;
    public required Image itemDescriptionPriceImage;
    public required Label itemDescriptionPrice;
    public required Button itemDescriptionBuyButton;
    public required Sprite itemDescriptionBuyButtonCanBuyPressedSprite;
    public required Sprite itemDescriptionBuyButtonCanNotBuyPressedSprite;
    public required Label itemDescriptionPurchased;

    /// <summary>By <see cref="ShopProductCurrency"/>.</summary>
    public required Sprite[] priceIcons;

    Routine? coinsBlink;

    public static bool IsVisible => isVisible.Value;

    public override UIScreenPriority Priority => UIScreenPriority.Normal;

    /// <summary>
    /// First throws when nothing matches, so the shelf must hold a product of the remembered type,
    /// FiveLives at the start of a run included.
    /// </summary>
    ShopProduct SelectedProduct => shelf.First(product => product.Type == selectedType.Value);

    public static void BackButtonClicked()
    {
        if (Instance is not { } screen)
            return;

        screen.shop.IsActive = false;
        UIManager.Hide(UIScreens.Shop);
        isVisible.Value = false;
    }

    /// <summary>False for a type that is known already.</summary>
    public static bool AddProduct(ShopProduct product) => products.Value.TryAdd(product.Type, product.Info);

    public static bool TryGetProductInfo(ShopProductType type, [NotNullWhen(true)] out ShopProductInfo? info) =>
        products.Value.TryGetValue(type, out info);

    public static void SelectProduct(ShopProduct product)
    {
        selectedType.Value = product.Type;
        Instance?.UpdateProductDescription();
    }

    public static void UpdateAllUIElements()
    {
        if (Instance is not { } screen)
            return;

        screen.UpdateHealth();
        screen.UpdateMana();
        screen.UpdateLives();
        screen.UpdateCoins();
        screen.UpdateProductDescription();
    }

    public static void BuySelectedProduct()
    {
        // Without an open screen the whole chain gives null, and nothing is sold.
        if (Instance?.SelectedProduct is not { } product)
            return;

        if (CanAfford(product.Info))
        {
            Grant(product);
            GooglePlayGamesManager.RemoveCoins(product.Info.CoinsPrice);
            SoundManager.PlaySoundEffect(SoundEffects.BUY);
        }
        else
        {
            SoundManager.PlaySoundEffect(SoundEffects.BAD_INPUT);
            BlinkCoins();
        }

        // Redrawn after either outcome, since a purchase can change the coins, the hearts, the
        // mana, the owned marks and whether the buy button shows.
        UpdateAllUIElements();
    }

    public static void BlinkCoins()
    {
        if (Instance is not { } screen || !IsVisible)
            return;

        // A blink still running is stopped first, so quick repeated presses don't leave two
        // routines colouring the same icon and number.
        screen.coinsBlink?.Stop();
        screen.coinsBlink = screen.StartRoutine(
            WarningBlink.Play(Wait.RealSeconds(WarningBlink.STEP_TIME), screen.coin, screen.coinsCount));
    }

    public void OnUpdate()
    {
        if (!Host.Input.Cancel.WasPressed)
            return;

        BackButtonClicked();
        SoundManager.PlaySoundEffect(SoundEffects.CLICK);
    }

    protected override void OnEnable()
    {
        // Assigned before the base OnEnable, so whatever that does with firstSelected sees the
        // remembered product's button from this visit's shelf.
        firstSelected = SelectedProduct.SceneObject;
        base.OnEnable();
        UpdateAllUIElements();
        isVisible.Value = true;
    }

    /// <summary>
    /// Exactly the price is enough: 250 coins buy a product at 250 but not one at 251. CoinsPrice
    /// parses the shown price text, so a price that is not a whole number throws here.
    /// </summary>
    static bool CanAfford(ShopProductInfo info) => GooglePlayGamesManager.Coins >= info.CoinsPrice;

    static void Grant(ShopProduct product)
    {
        // Lives return early and are never recorded as purchased, so they can be bought again; any
        // other reward type is recorded by its product type.
        if (product.Info.rewardType == ShopProductRewardType.Lives)
        {
            GooglePlayGamesManager.AddLives(product.Info.rewardCount);
            return;
        }

        GooglePlayGamesManager.ProductPurchased(product.Type);

        // The buy button is about to go.
        MainEventSystem.SelectSceneObject(product.SceneObject);
    }

    static void Write(Label label, string keyName)
    {
        // A key name that cannot be converted leaves the label's previous text in place.
        if (LocalizationManager.TryConvertStringToLocalizedKey(keyName, out var key))
            label.Text = LocalizationManager.GetLocalizedString(key);
    }

    void UpdateHealth()
    {
        // Shows the first MaximumHealth hearts: with a maximum of 3, indices 0 to 2 are on and the
        // rest off. A maximum above the array's length shows them all.
        for (var i = 0; i < healthHearts.Length; i++)
            healthHearts[i].Enabled = i < GooglePlayGamesManager.MaximumHealth;
    }

    void UpdateMana()
    {
        // Owning FullManaAtStart only picks the sprite; how many icons show depends on
        // MaximumMana.
        var startsFull = GooglePlayGamesManager.Owns(ShopProductType.FullManaAtStart);
        for (var i = 0; i < manas.Length; i++)
        {
            manas[i].Enabled = i < GooglePlayGamesManager.MaximumMana;
            manas[i].Sprite = startsFull ? fullManaSprite : emptyManaSprite;
        }
    }

    void UpdateLives()
    {
        livesImage.Sprite = livesUnlimitedLivesSprite;
        livesCount.Text = "";
    }

    // The saved count, which a level's end may have taken past the cap, is what the products are paid from.
    void UpdateCoins() => coinsCount.Text = GooglePlayGamesManager.Coins.ToString(CultureInfo.InvariantCulture);

    void UpdateProductDescription()
    {
        // The marks of the whole shelf are rewritten, which also clears the one on the product
        // selected before.
        foreach (var product in shelf)
        {
            product.selectedMark.IsActive = product.Type == selectedType.Value;
            product.purchasedMark.IsActive = GooglePlayGamesManager.Owns(product.Type);
        }

        var info = SelectedProduct.Info;
        itemDescriptionWindowImage.Sprite = itemDescriptionWindowNormalSprite;
        Write(itemDescriptionTitle, info.titleKey);
        Write(itemDescriptionDescription, info.descriptionKey);
        itemDescriptionImage.Sprite = info.icon;

        var isBought = GooglePlayGamesManager.Owns(selectedType.Value);
        itemDescriptionBuyButton.SceneObject.IsActive = !isBought;
        itemDescriptionPurchased.SceneObject.IsActive = isBought;
        // An owned product has its buy button hidden, so the price and the pressed sprite are left
        // as they were.
        if (isBought)
            return;

        itemDescriptionBuyButton.PressedSprite = CanAfford(info)
            ? itemDescriptionBuyButtonCanBuyPressedSprite
            : itemDescriptionBuyButtonCanNotBuyPressedSprite;
        // The currency's numeric value is the index, so priceIcons must follow the enum's order;
        // Coins is 0 and takes the first icon.
        itemDescriptionPriceImage.Sprite = priceIcons[(int)info.currency];
        itemDescriptionPrice.Text = info.price;
        itemDescriptionPrice.Color = CanAfford(info) ? ColorPalette.White : ColorPalette.Red;
    }
}
