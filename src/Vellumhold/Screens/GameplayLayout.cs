using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>
/// What is shown over a level. The counters share one row along the top, with the speedrun's clock or the boss's bar
/// in its middle. Hints hang below it and the controls keep to the bottom corners, which leaves the centre to the hero.
/// </summary>
static class GameplayLayout
{
    const float ROW_HEIGHT = 15;

    /// <summary>
    /// Dark enough to tell a counter from the coins, books and bricks that pass behind it, in every dungeon's colours,
    /// and light enough that a spike or a gun behind it still shows. Only the counters are backed, so the middle of the
    /// top edge stays clear.
    /// </summary>
    const float ROW_SHADE = 0.55f;

    /// <summary>How far a backing reaches past its counters.</summary>
    const float SHADE_MARGIN = 2;

    /// <summary>Between the counters and the right edge, where the pause button sits on the same shade.</summary>
    const float PAUSE_ROOM = 15;

    /// <summary>The side of the square that answers a finger, which is larger than the picture in it.</summary>
    const float CONTROL_REACH = 28;

    public static SceneObject Build()
    {
        var hearts = Icons("hud/heart", GooglePlayGamesManager.MAXIMUM_HEALTH_WITH_EXTRA_SLOT);
        var manas = Icons("hud/mana", GooglePlayGamesManager.MAXIMUM_MANA_WITH_EXTRA_SLOT);
        var chests = Icons("hud/chest-closed", Chest.CHESTS_COUNT_IN_EACH_LEVEL);
        var (key, lives, livesCount, coins) = (Picture("hud/key"), Picture("hud/unlimited"), Count(15), Count(25));
        var (left, right) = (Control(InputManager.LEFT, "left"), Control(InputManager.RIGHT, "right"));
        var (shoot, jump) = (Control(InputManager.SHOOT, "fire"), Control(InputManager.JUMP, "jump"));
        var bossHealth = Frame("hud/boss-health", 70, 4);
        var hint = Hint();
        var screen = new GameplayButtons
        {
            leftButtonImage = left.image,
            rightButtonImage = right.image,
            shootButtonImage = shoot.image,
            jumpButtonImage = jump.image,
            topMessage = hint.Get<TopMessage>(),
            healthHearts = [.. hearts.FindAll<Image>()],
            emptyHealthSprite = Sprites.One("hud/heart-empty"),
            fullHealthSprite = Sprites.One("hud/heart"),
            manas = [.. manas.FindAll<Image>()],
            emptyManaSprite = Sprites.One("hud/mana-empty"),
            fullManaSprite = Sprites.One("hud/mana"),
            chestGroup = chests,
            chests = [.. chests.FindAll<Image>()],
            closedChestSprite = Sprites.One("hud/chest-closed"),
            openedChestSprite = Sprites.One("hud/chest-open"),
            keyIndicator = key.Image,
            coinsCountText = coins.Label,
            livesImage = lives.Image,
            livesUnlimitedLivesSprite = Sprites.One("hud/unlimited"),
            livesCountText = livesCount.Label,
            bossHealthBar = bossHealth.Image,
        };

        var tally = Row(
            4, chests, Row(1, Picture("hud/life"), lives.With(livesCount)), Row(2, Picture("hud/coin"), coins));
        var counters = Box(
            MainCanvas.ReferenceResolution.X,
            ROW_HEIGHT,
            Backed(Row(3, hearts, manas, key), Anchor.Left).At(3 - SHADE_MARGIN, 0, Anchor.Left),
            Clock().At(-2, 0),
            BossBar(bossHealth).At(8, 0),
            Backed(Row(0, tally, Box(PAUSE_ROOM, ROW_HEIGHT)), Anchor.Left).At(SHADE_MARGIN, 0, Anchor.Right),
            PauseButton(screen).At(0, 0, Anchor.Right));
        return Screen(
            nameof(GameplayButtons),
            screen,
            counters.At(0, 0, Anchor.Top),
            hint.At(0, -ROW_HEIGHT - 3, Anchor.Top),
            Banner().At(0, -36),
            Row(0, left.SceneObject, right.SceneObject).With(WalkHand(left, right)).At(2, 3, Anchor.BottomLeft),
            Row(0, shoot.SceneObject, jump.SceneObject).At(-2, 3, Anchor.BottomRight)
                .With(
                    Tap(new ManaTutorialHand(shoot.image, shoot.normalSprite, shoot.pressedSprite), shoot),
                    Tap(new JumpTutorialHand(jump.image, jump.normalSprite, jump.pressedSprite), jump)));
    }

    /// <summary>A hidden <see cref="TopMessage"/> with room for two lines.</summary>
    public static SceneObject Hint()
    {
        const float WIDTH = 244;
        var backing = Picture("hud/hint").Colored(Color.White with { A = 0.6f }).At(0, 2, Anchor.Top);
        var text = Text("", WIDTH, Lines(2)).Aligned(Anchor.Top).Outlined();
        return Box(WIDTH, Lines(2), backing, text).Named(nameof(TopMessage)).Inactive()
            .Carrying(new TopMessage { message = text.Add(new LocalizedText()), backing = backing.Rect });
    }

    /// <summary>Counters on a shade of their own, as tall as the row.</summary>
    static SceneObject Backed(SceneObject counters, Vector2 anchor) => Box(
        counters.Rect.Size.X + 2 * SHADE_MARGIN,
        ROW_HEIGHT,
        new SceneObject("Shade", new Image { Color = Ink with { A = ROW_SHADE } }),
        counters.At(SHADE_MARGIN, 0, anchor));

    static SceneObject Icons(string sprite, int count) => Row(1, Pictures(sprite, count));

    static SceneObject Count(float width) => Text("", width).Aligned(Anchor.Left).Outlined();

    static SceneObject Clock()
    {
        var text = Count(42).Named("Clock");
        return text.Carrying(new SpeedRunTimer { timerText = text.Label });
    }

    static SceneObject PauseButton(GameplayButtons screen) =>
        Box(16, ROW_HEIGHT, Picture("hud/pause")).Named("Pause").Carrying(new Button()).TouchOnly()
            .OnSilentClick(screen.PauseButtonClicked);

    static SceneObject BossBar(SceneObject health) =>
        Frame("hud/boss-bar", 76, 10, health, Picture("hud/boss").At(-9, 0, Anchor.Left)).Named("BossBar");

    static SceneObject Banner()
    {
        var banner = Title("", 76).Named("LevelBanner");
        return banner.Carrying(new LevelNumberManager { rectTransform = banner.Rect });
    }

    static GameplayButton Control(string name, string sprite)
    {
        var picture = Picture($"hud/{sprite}");
        picture.Add(new GiveWayToHero(picture.Image));
        var control = Box(CONTROL_REACH, CONTROL_REACH, picture).Named(name);
        control.Add(new GameplayButtonName { Name = name });
        control.Add(new MobileButton());
        return control.Add(new GameplayButton
        {
            name = name,
            image = picture.Image,
            normalSprite = Sprites.One($"hud/{sprite}"),
            pressedSprite = Sprites.One($"hud/{sprite}-pressed"),
        });
    }

    /// <summary>From the left of the control's row. A little off centre, to keep the symbol in view.</summary>
    static Vector2 Fingertip(GameplayButton control) =>
        control.SceneObject.Rect.AnchoredPosition + new Vector2(CONTROL_REACH / 2 + 4, 0);

    static SceneObject Tap<T>(T hand, GameplayButton control) where T : MovingHand<T> =>
        HandLayout.Tapping(hand, Fingertip(control), Anchor.Left);

    static SceneObject WalkHand(GameplayButton left, GameplayButton right)
    {
        var hand = new WalkTutorialHand
        {
            leftButton = left.image,
            leftButtonNormalSprite = left.normalSprite,
            leftButtonPressedSprite = left.pressedSprite,
            rightButton = right.image,
            rightButtonNormalSprite = right.normalSprite,
            rightButtonPressedSprite = right.pressedSprite,
        };
        return HandLayout.Hopping(hand, Fingertip(left), Fingertip(right), Anchor.Left);
    }
}
