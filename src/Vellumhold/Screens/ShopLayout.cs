/*
 * Builds the shop's screen and hands its script the widgets to work on. Build lays out the
 * belongings, the shelf and the page of the selected product first, because the Shop component is
 * then created with references to their images, labels and button. The shelf comes from the
 * Products table: Product turns each entry into a plate that carries a ShopProduct, and Build
 * collects these components from the shelf for the script. Clicks lead back to static methods of
 * Shop, except on the two reward buttons, which carry scripts of their own.
 */
using System.Globalization;
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The shop: what the player has, the shelf of products, and the page that describes one.</summary>
static class ShopLayout
{
    const int PRODUCTS_IN_A_ROW = 4;
    /// <summary>
    /// Both the hearts and the manas are drawn this many times, so the two rows stay equally long.
    /// </summary>
    const int SLOTS = GooglePlayGamesManager.MAXIMUM_HEALTH_WITH_EXTRA_SLOT;

    /// <summary>
    /// A searched level pays about 210 coins with its bonus, so an upgrade takes two or three. Lives never run out,
    /// and cost accordingly.
    /// </summary>
    static readonly (ShopProductType Type, string Icon, int Price, int Lives)[] Products =
    [
        (ShopProductType.FullManaAtStart, "warm-start", 400, 0),
        (ShopProductType.HiddenPlacesHint, "keen-eye", 450, 0),
        (ShopProductType.ExtraManaSlot, "extra-mana", 500, 0),
        (ShopProductType.IncreaseInvincibilityDuration, "thick-wax", 550, 0),
        (ShopProductType.ExtraHeartSlot, "extra-heart", 600, 0),
        (ShopProductType.OneLife, "one-life", 10, 1),
        (ShopProductType.ThreeLives, "three-lives", 25, 3),
        (ShopProductType.FiveLives, "five-lives", 40, 5),
    ];

    public static SceneObject Build()
    {
        var (hearts, manas) = (Pictures("pickups/heart", SLOTS), Pictures("pickups/mana", SLOTS));
        var (lives, livesCount) = (Picture("menus/endless-lives"), Text("", 4));
        var (coin, coins) = (Picture("pickups/coin"), Text("", 36).Outlined(Color.White).Aligned(Anchor.Left));
        var belongings = DarkPanel(
            224, 22, Row(8, Row(0, hearts), Row(0, manas), Row(0, lives, livesCount), Row(3, coin, coins)));

        var grid = new Grid(PRODUCTS_IN_A_ROW, gap: 0);
        // Four plates of 34 pixels without gaps fill the width of 136, and eight products make two
        // rows, 68 high. A ninth product needs a taller box.
        var shelf = Box(136, 68).Carrying(grid);
        foreach (var (type, icon, price, lifeCount) in Products)
            grid.Add(Product(type, icon, price, lifeCount));

        var title = Text("", 92).Colored(ColorPalette.DarkRed);
        var (picture, description) = (Picture("menus/one-life"), Text("", 92, Lines(3)));
        var (priceIcon, priceText) = (Picture("pickups/coin"), Text("", 18));
        var priceTag = Frame("ui/inset-dark", 40, 14, Row(2, priceIcon, priceText));
        // The button is wired with OnSilentClick below, so no click is played before
        // Shop.BuySelectedProduct runs.
        var buy = Plate("Buy", 64, 22, Row(4, Picture("ui/shop"), priceTag));
        // Lies in the same box as the buy button, both at its centre, so the page keeps its layout
        // whichever of the two is visible.
        var purchased = Text(LocalizationKey.ShopProductDescriptionPurchased, 64).Colored(ColorPalette.DarkGreen);
        var page = Panel(
            110,
            114,
            Column(
                2,
                title,
                Frame("ui/inset", 30, 28, picture),
                description,
                Box(64, 22, buy.OnSilentClick(Shop.BuySelectedProduct), purchased)));

        // The parts go from back to front, so the backdrop has to come first or it would cover the
        // rest.
        var panel = Group(
            "Panel",
            Backdrop(),
            belongings.At(-3, -1, Anchor.TopRight),
            Title(LocalizationKey.MenuShop, 72).At(35, -26, Anchor.TopLeft),
            shelf.At(3, -44, Anchor.TopLeft),
            page.At(-3, 3, Anchor.BottomRight),
            RewardButtons().At(3, 1, Anchor.BottomLeft),
            BackButton().OnClick(Shop.BackButtonClicked));
        // FindAll looks for the products inside the shelf, so this must come after the loop that
        // fills the grid.
        var shop = new Shop
        {
            shop = panel,
            shelf = [.. shelf.FindAll<ShopProduct>()],
            healthHearts = [.. hearts.Select(heart => heart.Image)],
            manas = [.. manas.Select(mana => mana.Image)],
            emptyManaSprite = Sprites.One("menus/mana-empty"),
            fullManaSprite = Sprites.One("pickups/mana"),
            livesImage = lives.Image,
            livesUnlimitedLivesSprite = Sprites.One("menus/endless-lives"),
            livesCount = livesCount.Label,
            coin = coin.Image,
            coinsCount = coins.Label,
            itemDescriptionWindowImage = page.Image,
            itemDescriptionWindowNormalSprite = Sprites.One("ui/panel"),
            itemDescriptionTitle = title.Label,
            itemDescriptionDescription = description.Label,
            itemDescriptionImage = picture.Image,
            itemDescriptionPriceImage = priceIcon.Image,
            itemDescriptionPrice = priceText.Label,
            itemDescriptionBuyButton = buy.Button,
            itemDescriptionBuyButtonCanBuyPressedSprite = Sprites.One("ui/button-pressed"),
            itemDescriptionBuyButtonCanNotBuyPressedSprite = Sprites.One("ui/button-locked-pressed"),
            itemDescriptionPurchased = purchased.Label,
            priceIcons = [Sprites.One("pickups/coin")],
        };
        // The screen is named after the class, so renaming Shop renames the screen as well.
        return Screen(nameof(Shop), shop, panel);
    }

    static SceneObject Product(ShopProductType type, string icon, int price, int lives)
    {
        var picture = Picture($"menus/{icon}");
        // The text keys are put together from the name of the enum member: OneLife gives
        // "ShopProductOneLifeTitle" and "ShopProductOneLifeDescription". Renaming a member
        // therefore means renaming its keys. The number of lives decides the kind of reward: 3
        // gives Lives with a count of 3, while 0 gives a product that is bought for good.
        var product = new ShopProduct
        {
            type = type,
            image = picture.Image,
            selectedMark = Picture("menus/bookmark").At(-4, -1, Anchor.TopRight),
            purchasedMark = Picture("menus/owned").At(3, 3, Anchor.BottomLeft),
            info = new ShopProductInfo
            {
                price = price.ToString(CultureInfo.InvariantCulture),
                titleKey = $"ShopProduct{type}Title",
                descriptionKey = $"ShopProduct{type}Description",
                icon = Sprites.One($"menus/{icon}"),
                rewardType = lives > 0 ? ShopProductRewardType.Lives : ShopProductRewardType.NonConsumableShopProduct,
                rewardCount = lives,
            },
        };
        // The click captures the same ShopProduct that the plate carries, and the marks it refers
        // to are children of this plate, so each product works on its own marks.
        return Plate(type.ToString(), 34, 34, picture, product.selectedMark, product.purchasedMark)
            .Carrying(product)
            .OnClick(() => Shop.SelectProduct(product));
    }

    static SceneObject RewardButtons()
    {
        var (rate, subscribe) = (Reward("Rate"), Reward("Subscribe"));
        // Add returns the component it was given, so its method can be bound as the click action
        // in the same statement. The component also gets the button's label, which starts empty.
        rate.OnClick(rate.Add(new RateGameToGetCoinsButton { buttonText = rate.Label }).RateGameToGetCoins);
        subscribe.OnClick(
            subscribe.Add(new SubscribeOnYoutubeButton { buttonText = subscribe.Label }).SubscribeOnYoutubeToGetCoins);
        return Row(0, rate, subscribe);

        // Look replaces the sprites that Plate has just set, and needs "-focused" and "-pressed"
        // twins of the new one. Two of these plates, 68 wide, match the width of the shelf above
        // them.
        static SceneObject Reward(string name) =>
            Plate(name, 68, 30, Text("", 60, Lines(2)).Colored(Vellum)).Look("menus/slate-button");
    }
}
