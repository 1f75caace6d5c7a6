using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The boxes along the bottom of a staged scene, the hand that taps on them, and the skip button.</summary>
static class SpeechLayouts
{
    const float WIDTH = 250;
    const float HEIGHT = 43;
    const float TEXT_WIDTH = 216;
    const int BOX_ORDER = 1;
    const int HAND_ORDER = 2;

    /// <param name="speakerX">The hero's distance from the centre of the view, in units.</param>
    public static SceneObject Monologue(float speakerX, LocalizationKey first, int count, bool loadNextScene = true)
    {
        var (text, tail) = (Speech(), Tail(speakerX));
        return Box(text, tail, new PlayerMonologue
        {
            localizedText = text.Get<LocalizedText>(),
            speechKeys = Keys(first, count),
            interlocutorIndicator = tail.Image,
            loadNextScene = loadNextScene,
        });
    }

    /// <param name="villainX">His distance from the centre of the view, in units. The hero stands opposite.</param>
    public static SceneObject Dialog(float villainX, LocalizationKey first, int count)
    {
        var (text, tail) = (Speech(), Tail(villainX));
        var dialog = new DialogWithBoss
        {
            localizedText = text.Get<LocalizedText>(),
            speechKeys = Keys(first, count),
            interlocutorIndicator = tail.Image,
        };
        var hand = HandLayout.Tapping(new DialogWithBossHand(), new(-17, 30), Anchor.BottomRight);
        return Box(text, tail, dialog).With(hand);
    }

    /// <summary>A white page comes up behind the box, and the last words become the caption of its picture.</summary>
    public static SceneObject LastWords(LocalizationKey first, int count)
    {
        var text = Speech();
        var white = new SceneObject("White", new Image(Sprites.One("story/last-page")));
        var monologue = new BossMonologue
        {
            localizedText = text.Get<LocalizedText>(),
            speechKeys = Keys(first, count),
            whiteBackground = white.Image,
        };
        return Overlay("Speech", BOX_ORDER, white, Page(text, monologue));
    }

    /// <summary>A text that is simply there.</summary>
    public static SceneObject Caption(LocalizationKey key) =>
        Overlay("Caption", BOX_ORDER, Panel(190, 34, Text(key, 176, Lines(2))).At(0, 3, Anchor.Bottom));

    public static SceneObject TapHand()
    {
        var hand = Picture("ui/hand").At(-11, 12, Anchor.BottomRight);
        return Overlay("TapHand", HAND_ORDER, hand).Carrying(new HandTouchToContinueManager
        {
            image = hand.Image,
            spriteUp = Sprites.One("ui/hand"),
            spriteDown = Sprites.One("ui/hand", 1),
        });
    }

    public static SceneObject SkipButton()
    {
        var label = Speech().Sized(72, LINE).At(0, 0);
        var button = Plate("Skip", 80, 16, label).TouchOnly().OnClick(SkipButtonManager.Skip);
        return Overlay("SkipButton", HAND_ORDER, button.At(-3, -3, Anchor.TopRight)).Carrying(new SkipButtonManager
        {
            localizedText = label.Get<LocalizedText>(),
            skipWithOnScreenButtonKey = nameof(LocalizationKey.SkipWithOnScreenButton),
            skipWithGamepadButtonKey = nameof(LocalizationKey.SkipWithGamepadButton),
        });
    }

    static SceneObject Box<T>(SceneObject text, SceneObject tail, SpeechBox<T> script) where T : SpeechBox<T> =>
        Overlay("Speech", BOX_ORDER, Page(text, script).With(tail));

    static SceneObject Page<T>(SceneObject text, SpeechBox<T> script) where T : SpeechBox<T>
    {
        script.keyPrompt = Lettering("story/go-on").At(-22, -1, Anchor.BottomRight);
        return Panel(WIDTH, HEIGHT, text, script.keyPrompt).At(0, 1, Anchor.Bottom).Carrying(script);
    }

    static SceneObject Speech() =>
        Text("", TEXT_WIDTH, Lines(3)).At(-5, 1).Carrying(new LocalizedText { updateOnAwake = false });

    static SceneObject Tail(float speakerX) =>
        Picture("story/speech-tail").At(speakerX * Sprite.PIXELS_PER_UNIT, 4, Anchor.Top);

    /// <summary>A scene's speeches follow one another in the list of keys.</summary>
    static string[] Keys(LocalizationKey first, int count) =>
        [.. Enumerable.Range((int)first, count).Select(key => ((LocalizationKey)key).ToString())];
}
