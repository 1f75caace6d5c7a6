/*
 * Builds the scenes that show the player a message over some scenery, with buttons for the answer.
 * Each public method returns the objects of one scene: a camera, the scenery and figures, an
 * overlay with the message, and the component that runs the scene. A button is bound to a method
 * of one particular controller or manager, so that same instance must also be put into the
 * returned list. Just one button in each scene carries FirstFocus. Rejoicing, Notice, Answer and
 * ToMenu hold what several scenes share.
 */
using static Vellumhold.Stage;
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>Staged scenes that have one thing to say, and a button or two to answer with.</summary>
static class NoticeScenes
{
    /// <summary>
    /// Two answers take 152 of the notice's 236 pixels. Three would take 228, which leaves too
    /// little for the margins and the gaps.
    /// </summary>
    const float BUTTON_WIDTH = 76;

    /// <summary>Between a notice's rim and what it holds, in pixels.</summary>
    const float NOTICE_MARGIN = 6;

    /// <summary>
    /// Between the message and the answers: the message hangs one margin below the panel's top, the
    /// answers stand one margin above its bottom, and the panel's height leaves this much over.
    /// </summary>
    const float NOTICE_GAP = 3;

    public static SceneObject[] Review()
    {
        // The buttons and the controller need each other, so the order matters: the buttons are
        // made first, the controller receives them, and only then are the clicks bound to its
        // methods. Both buttons start inactive and are handed to the controller along with the
        // camera.
        var camera = LowCamera(Dungeon.Green, HALL);
        var (notNow, rate) = (Answer(LocalizationKey.RateNotNow), Answer(LocalizationKey.RateRate));
        var controller = new ReviewController
        {
            notNowButton = notNow.Carrying(new FirstFocus()).Inactive(),
            rateButton = rate.Inactive(),
            cutsceneCamera = camera.Get<Camera>(),
        };
        notNow.OnSilentClick(controller.No);
        rate.OnSilentClick(controller.Yes);
        // The card is 12 pixels wider than its text. It is a child of the notice's overlay but
        // hangs from the top of the view, apart from the panel below.
        var greeting = Frame("ui/card", 164, 29, Text(LocalizationKey.RateMessage0, 152, Lines(2)));
        return
        [
            camera,
            .. Scenery(Dungeon.Green),
            Hero(HALL - WINGS, HALL),
            Notice(LocalizationKey.RateMessage1, notNow, rate).With(greeting.At(0, -14, Anchor.Top)),
            new("Controller", controller),
        ];
    }

    public static SceneObject[] Share()
    {
        // Made before the button, whose click is bound to this instance.
        var manager = new ShareManager();
        var goOn = Answer(LocalizationKey.ShareButton).Carrying(new FirstFocus()).OnClick(manager.Share);
        // Offsets from the middle of the hall, which is left free for the hero.
        float[] lanterns = [-5, -3, 3, 5];
        return
        [
            .. Rejoicing(Dungeon.Yellow, HALL),
            .. lanterns.Select(x => Prop("devices/checkpoint-lit", new Vector2(HALL + x, STANDING))),
            Notice(LocalizationKey.ShareMessage, goOn),
            new("Manager", manager, new ShareAndMoreGamesManager()),
        ];
    }

    public static SceneObject[] MoreGames()
    {
        // The focus comes with ToMenu here, so the other button must not carry it as well.
        var manager = new DownloadOtherQuolvaneGamesManager();
        var moreGames = Answer(LocalizationKey.MoreGamesButton).OnClick(manager.KnowOtherQuolvaneGames);
        return
        [
            StillCamera(Dungeon.Green, HALL),
            Prop("ui/stacks", CameraAt(HALL)),
            Dusk(SortingLayers.PICKUPS, 0.45f),
            Prop("brand/logo", CameraAt(HALL - 3.25f) + new Vector2(0, 1.75f), SortingLayers.ENEMIES),
            Prop("story/villain-healed", new Vector2(HALL + 4.25f, 3.15f), SortingLayers.ENEMIES),
            StillHero(HeroClips.Idle, new Vector2(HALL + 1.25f, 2.05f)),
            Notice(LocalizationKey.MoreGamesMessage, ToMenu(), moreGames),
            new("Manager", manager, new ShareAndMoreGamesManager()),
        ];
    }

    public static SceneObject[] SpeedrunFinal()
    {
        // The time becomes plain text while the scene is built, so a later change to the timer
        // does not show.
        var time = DarkPanel(64, 19, Text(SpeedRunTimer.TimerToString(), 52).Colored(ColorPalette.Yellow));
        return
        [
            .. Rejoicing(Dungeon.Purple, SHRINE),
            Dusk(SortingLayers.FIXTURES, 0.6f),
            .. Enum.GetValues<Dungeon>().Select(dungeon =>
            {
                // Places the gems in an arch around White: 0 steps away gives a height of 2.3, 1
                // step 2.18 and 2 steps 1.82, each step 1.5 units to the side. The arch is centred
                // only while White is the middle value of the enum.
                var fromMiddle = dungeon - Dungeon.White;
                return Gem(dungeon, new Vector2(SHRINE + fromMiddle * 1.5f, 2.3f - fromMiddle * fromMiddle * 0.12f));
            }),
            Notice(LocalizationKey.SpeedrunFinalMessage, ToMenu()).With(time.At(0, -1, Anchor.Top)),
            new("Controller", new SpeedrunFinalController()),
        ];
    }

    public static SceneObject[] ThankYouForTesting()
    {
        // Lays out its own overlay instead of a Notice. With no panel to hide the floor, it uses
        // StillCamera without the lower height.
        var manager = new ThankYouForTestingManager();
        var feedback = Answer(LocalizationKey.ThankYouForTestingButtonText).OnClick(manager.SendFeedback);
        return
        [
            StillCamera(Dungeon.Blue, HALL),
            .. Scenery(Dungeon.Blue),
            .. Swarm(CameraAt(HALL)),
            StillHero(HeroClips.Emerald, new Vector2(HALL, STANDING)),
            Prop("devices/checkpoint-lit", new Vector2(HALL - 1.5f, STANDING)),
            Prop("devices/checkpoint-lit", new Vector2(HALL + 1.5f, STANDING)),
            Overlay(
                "Notice",
                order: 1,
                Lettering("story/thanks").At(0, 30),
                Row(8, ToMenu(), feedback).At(0, 10, Anchor.Bottom)),
            new("Manager", manager),
        ];
    }

    /// <summary>A notice is taller than a speech box, and would hide the floor.</summary>
    static SceneObject LowCamera(Dungeon dungeon, float x) => StillCamera(dungeon, x, y: 0.5f);

    /// <summary>
    /// Camera and hero share x, so the hero stands in the middle of the view.
    /// </summary>
    static SceneObject[] Rejoicing(Dungeon dungeon, float x) =>
    [
        LowCamera(dungeon, x),
        .. Scenery(dungeon),
        StillHero(HeroClips.Emerald, new Vector2(x, STANDING)),
    ];

    /// <summary>A page along the bottom of the view, with the answers on its lower edge.</summary>
    /// <summary>A message over its answers, all within one panel, with the panel's margin around each.</summary>
    static SceneObject Notice(LocalizationKey message, params SceneObject[] answers) => Overlay(
        "Notice",
        order: 1,
        Panel(
                236,
                NOTICE_MARGIN + Lines(3) + NOTICE_GAP + BUTTON_HEIGHT + NOTICE_MARGIN,
                Text(message, 204, Lines(3)).At(0, -NOTICE_MARGIN, Anchor.Top),
                Row(8, answers).At(0, NOTICE_MARGIN, Anchor.Bottom))
            .At(0, 3, Anchor.Bottom));

    static SceneObject Answer(LocalizationKey key) => TextButton(key, BUTTON_WIDTH);

    /// <summary>
    /// Needs no controller, since it loads the scene by the name that MenuScenes registers; the two
    /// names must stay the same. It brings FirstFocus with it, so a scene should use it once and
    /// give the focus to no other button.
    /// </summary>
    static SceneObject ToMenu() => Answer(LocalizationKey.SpeedrunFinalButton)
        .Named("Menu")
        .Carrying(new FirstFocus())
        .OnClick(() => SceneLoadingManager.LoadScene("Menu"));
}
