/*
 * Builds the title menu and its option, language and credits pages. The methods create the
 * widgets, give the menu script references to those it needs, and then attach the script's own
 * handlers as clicks. The inner pages end in Page, which adds the title, the back button and a
 * fallback for the first focus; other layout classes use it too. The title menu calls Screen
 * directly and so has no back button.
 */
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The title menu and the pages behind its options. What lies behind them belongs to their scenes.</summary>
static class MenuLayouts
{
    /// <summary>
    /// Shared by the sound button and the buttons from Option, so that both columns of the options
    /// page line up.
    /// </summary>
    const float OPTION_WIDTH = 88;

    public static SceneObject MainMenu()
    {
        var play = TextButton(LocalizationKey.MenuPlay, 72).Sized(72, 22);
        var options = TextButton(LocalizationKey.MenuOptions, 60);
        var achievements = IconButton("Achievements", "ui/trophy");
        var version = Text("", 120).Colored(Color.FromRgb(0x8E9DB8)).Aligned(Anchor.Left);
        // The widgets exist before the menu because its fields refer to them. The clicks are
        // attached further down because their handlers belong to this instance.
        var menu = new MainMenu
        {
            versionText = version.Label,
            achievementsButton = achievements,
            firstSelected = play,
        };
        // The sign-in plate is 20 wide and stands 2 from the right edge, so the achievements
        // button is placed at 2 + 20 + 1 = 23 to leave a gap of one.
        return Screen(
            "MainMenu",
            menu,
            Picture("brand/title").At(0, -1, Anchor.Top),
            Column(1, play.OnClick(menu.PlayButtonClicked), options.OnClick(menu.OptionsButtonClicked)).At(0, -14),
            version.At(4, 1, Anchor.BottomLeft),
            SignInButton().OnClick(menu.GooglePlayGamesLoginButtonClicked).At(-2, 2, Anchor.BottomRight),
            achievements.OnClick(menu.AchievementsButtonClicked).At(-23, 2, Anchor.BottomRight));
    }

    public static SceneObject Options()
    {
        var sound = TextButton(LocalizationKey.MenuSoundOn, OPTION_WIDTH).Named("Sound");
        // Single throws unless the sound button holds exactly one LocalizedText. The two keys are
        // passed as names and not as enum values, and nameof keeps them in step with
        // LocalizationKey.
        var menu = new OptionsMenu
        {
            soundLocalizedText = sound.FindAll<LocalizedText>().Single(),
            soundOnKey = nameof(LocalizationKey.MenuSoundOn),
            soundOffKey = nameof(LocalizationKey.MenuSoundOff),
            firstSelected = sound,
        };
        // Kept in a variable so that its label can be recoloured, and so that it can stand below
        // the rule, apart from the two columns.
        var reset = Option(LocalizationKey.MenuReset, menu.ResetButtonClicked);
        reset.Label.Color = ColorPalette.DarkRed;
        var settings = Column(
            2,
            sound.OnClick(menu.SoundButtonClicked),
            Option(LocalizationKey.MenuLanguage, menu.LanguageButtonClicked),
            Option(LocalizationKey.MenuCredits, menu.CreditsButtonClicked));
        var links = Column(
            2,
            Option(LocalizationKey.MenuMoreGames, menu.MoreGamesButtonClicked),
            Option(LocalizationKey.MenuPrivacy, menu.PrivacyPolicyButtonClicked),
            Option(LocalizationKey.MenuReportBug, menu.ReportBugButtonClicked).With(LanguageOfTheForm()));
        var page = Panel(204, 110, Column(4, Row(4, settings, links), Picture("ui/rule"), reset));
        return Page(menu, Title(LocalizationKey.MenuOptions, 96), page.At(0, -10));
    }

    public static SceneObject Languages()
    {
        var (english, portuguese, spanish) =
            (Flag("english", "English"), Flag("portuguese", "Português"), Flag("spanish", "Español"));
        // The first focus is not set here, so Page gives it to the back button unless the class
        // has chosen something itself.
        var menu = new LanguageSelection
        {
            englishButton = english,
            portugueseButton = portuguese,
            spanishButton = spanish,
        };
        // FlagButtonClicked takes the language as an int, so the lambdas cast their SystemLanguage
        // value.
        var flags = Row(
            4,
            english.OnClick(() => menu.FlagButtonClicked((int)SystemLanguage.English)),
            portuguese.OnClick(() => menu.FlagButtonClicked((int)SystemLanguage.Portuguese)),
            spanish.OnClick(() => menu.FlagButtonClicked((int)SystemLanguage.Spanish)));
        return Page(menu, Title(LocalizationKey.MenuLanguage, 96), Panel(212, 80, flags).At(0, -6));
    }

    public static SceneObject Credits()
    {
        // Select is lazy, so the pictures are created when the spread below runs through it. A
        // second pass would create new ones.
        var emeralds = Sprites.Frames("pickups/emerald").Select(emerald => Picture(emerald));
        var text = Text(LocalizationKey.CreditsText, 180, Lines(6));
        var page = Panel(204, 110, Column(5, text, Picture("ui/rule"), Row(3, [.. emeralds])));
        return Page(new Credits(), Title(LocalizationKey.MenuCredits, 96), page.At(0, -10));
    }

    /// <summary>A screen with a title and a back button, which has the first focus if nothing else does.</summary>
    public static SceneObject Page<T>(T menu, SceneObject title, SceneObject content) where T : MenuScreen<T>
    {
        var back = BackButton().OnClick(menu.BackButtonClicked);
        // A choice already made is kept, such as the sound button in Options. Credits sets none in
        // its layout, so a null there becomes the back button.
        menu.firstSelected ??= back;
        // The screen is named after the menu's class, so the Options layout yields a screen called
        // OptionsMenu.
        return Screen(typeof(T).Name, menu, content, title.At(0, -4, Anchor.Top), back);
    }

    static SceneObject Option(LocalizationKey key, Action action) => TextButton(key, OPTION_WIDTH).OnClick(action);

    /// <param name="name">The language's own name for itself.</param>
    static SceneObject Flag(string language, string name) =>
        Plate(name, 60, 56, Column(3, Picture($"menus/flag-{language}"), Text(name, 52)));

    /// <summary>The bug report form exists in two languages, and a small flag says which one will open.</summary>
    static SceneObject LanguageOfTheForm() =>
        Picture("menus/form-english").At(1, 2, Anchor.TopRight).Carrying(new LocalizedImage
        {
            englishSprite = Sprites.One("menus/form-english"),
            portugueseSprite = Sprites.One("menus/form-portuguese"),
        });

    static SceneObject SignInButton()
    {
        // Icon and spinner share one plate, and the component gets hold of both, along with a
        // sprite for each sign-in state. The icon starts out as signed out.
        var (icon, spinner) = (Picture("menus/signed-out"), Spinner());
        return Plate("SignIn", 20, BUTTON_HEIGHT, icon, spinner).Carrying(new GooglePlayGamesLoginButton
        {
            loadingIcon = spinner.Get<LoadingIcon>(),
            googlePlayGamesIcon = icon.Image,
            googlePlayGamesNotAuthenticatedSprite = Sprites.One("menus/signed-out"),
            googlePlayGamesAuthenticatedSprite = Sprites.One("menus/signed-in"),
        });
    }
}
