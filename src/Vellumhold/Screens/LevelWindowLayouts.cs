/*
 * Builds the object trees for the end of a level, the revive offer and the phoenix feather
 * message. Each method first creates the widgets that its screen script must reach, hands their
 * labels, images or rectangles to the script, and passes script and tree to Screen together.
 * Children listed later lie over earlier ones.
 */
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The windows that end or interrupt a level.</summary>
static class LevelWindowLayouts
{
    public static SceneObject LevelEnd()
    {
        // Created apart from the tree, because the window has to place them and the script needs
        // their label or component as well.
        var (title, coins, hint) = (Title("", 84), Text("", 56).Aligned(Anchor.Left), GameplayLayout.Hint());
        var chests = Pictures("hud/chest-unfound", Chest.CHESTS_COUNT_IN_EACH_LEVEL);
        var shop = IconButton("Shop", "ui/shop");
        // Add returns the component it attaches, so the ShopButton that sits on the button also
        // handles its click.
        shop.OnSilentClick(shop.Add(new ShopButton()).ShopButtonClicked);
        // The hand taps at (-21, 16), which is 5 left of and 5 above the shop button's offset of
        // (-16, 11) from the same corner, so the two must be moved together.
        var window = Panel(
            132,
            80,
            title.At(0, 6, Anchor.Top),
            Row(4, [.. chests.Select(chest => Frame("ui/inset", 30, 26, chest.At(0, 1)))]).At(0, -15, Anchor.Top),
            Picture("ui/rule").At(0, -45, Anchor.Top),
            Row(4, Picture("pickups/coin"), coins).At(18, 15, Anchor.BottomLeft),
            shop.At(-16, 11, Anchor.BottomRight),
            HandLayout.Tapping(new ShopTutorialHand(), new Vector2(-21, 16), Anchor.BottomRight));

        // The handlers are reached through the class, so these buttons can be wired before a
        // DungeonEnd object exists. This one has a variable because the screen also takes its
        // Button.
        var next = TextButton(LocalizationKey.DungeonEndNext, 56).OnSilentClick(DungeonEnd.Next);
        var buttons = Row(
            4,
            TextButton(LocalizationKey.DungeonEndMenu, 44).OnSilentClick(DungeonEnd.Menu),
            TextButton(LocalizationKey.DungeonEndRestart, 48).OnSilentClick(DungeonEnd.Restart),
            IconButton("Like", "ui/star").OnSilentClick(DungeonEnd.Like),
            next);
        var screen = new DungeonEnd
        {
            window = window.Rect,
            windowTitle = title.Label,
            chests = [.. chests.Select(chest => chest.Image)],
            closedChestSprite = Sprites.One("hud/chest-unfound"),
            openedChestSprite = Sprites.One("pickups/chest-open"),
            coinsCollectedInCurrentDungeon = coins.Label,
            buttons = buttons.Rect,
            shopButton = shop,
            topMessage = hint.Get<TopMessage>(),
            nextButton = next.Button,
        };
        return Screen(nameof(DungeonEnd), screen, window, buttons.At(0, 8, Anchor.Bottom), hint.At(0, -8, Anchor.Top));
    }

    public static SceneObject Revive()
    {
        var (text, icon) = (Text("", 140), Picture("ui/play").At(6, 0, Anchor.Left));
        var revive = TextButton("Revive", 68).With(icon);
        // The script takes the revive button's label and icon, so that button comes first. The
        // click handlers belong to this instance, so they are attached only afterwards.
        var screen = new ReviveWindow
        {
            messageText = text.Label,
            buttonText = revive.Label,
            buttonIcon = icon.Image,
            firstSelected = revive,
        };
        // It shows the restart text, but its name is Close and it calls the window's close
        // handler.
        var restart = TextButton(LocalizationKey.DungeonEndRestart, 56).Named("Close");
        var buttons = Row(
            8, revive.OnClick(screen.ReviveButtonClicked), restart.OnSilentClick(screen.CloseButtonClicked));
        var window = Panel(
            164,
            96,
            Title(LocalizationKey.ReviveWindowTitle, 100).At(0, 6, Anchor.Top),
            Column(6, Picture("hud/snuffed"), text, buttons).At(0, -2));
        return Screen(nameof(ReviveWindow), screen, window.At(0, -2));
    }

    public static SceneObject PhoenixFeather()
    {
        var text = Text("", 180, Lines(4));
        var window = Panel(
            204,
            88,
            Column(4, Picture("hud/feather"), text),
            Picture("ui/rule").At(0, -8),
            Lettering("story/go-on").At(-28, -2, Anchor.BottomRight),
            HandLayout.Tapping(new PhoenixFeatherHand(), new Vector2(-18, 16), Anchor.BottomRight));
        // The shade comes before the window, so it dims what is behind the page and not the page
        // itself.
        return Screen(
            nameof(PhoenixFeatherMessage), new PhoenixFeatherMessage { message = text.Label }, Shade(0.4f), window);
    }
}
