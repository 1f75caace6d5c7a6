/*
 * Checks how UIManager queues, stacks and removes screens. The templates are shared static recipes
 * that build a new screen whenever one is called for, while each test case gets its own game. Show
 * and Hide only make a request, so a test steps the game some frames before it looks at the focus,
 * the pause or the texts. The two message classes log their answer and then hide themselves, and
 * so the tests can read from the game's log which button was taken.
 */
using static Vellumhold.Widgets;

namespace Vellumhold.Tests;

public sealed class ScreenManagerTests : IDisposable
{
    static readonly Template First = MenuAsset<FirstMenu>("First");
    static readonly Template Second = MenuAsset<SecondMenu>("Second");
    static readonly Template Question = new("Question", () => new("Question", new QuestionMessage
    {
        messageKey = LocalizationKey.MenuResetMessage,
        confirmButtonKey = LocalizationKey.Yes,
        cancelButtonKey = LocalizationKey.No,
    }));

    static readonly Template Notice = new("Notice", () => new("Notice", new NoticeMessage
    {
        messageKey = LocalizationKey.EndOfDemoMessage,
        confirmButtonKey = LocalizationKey.Ok,
    }));

    readonly TestGame game = TestGame.At("Starting");

    public void Dispose() => game.Dispose();

    /// <param name="requests">All made in one frame: + shows and - hides a menu (1, 2) or the question (q).</param>
    [Theory]
    [InlineData("+1 -1", null)]
    [InlineData("+1 +2 +2 -2", "First")]
    [InlineData("+1 +2 +1", "First")]
    [InlineData("+1 +2 -2 +2", "Second")]
    [InlineData("+1 +2 -1 -q", "Second")]
    [InlineData("+1 +q +2", "Cancel")]
    [InlineData("+1 +q +2 -q", "Second")]
    public void Requests_run_in_order_and_only_the_top_screen_is_active(string requests, string? focused)
    {
        foreach (var request in requests.Split(' '))
        {
            // The sign picks the action and the second character the screen. No step is taken
            // between requests, so they all wait in the queue together.
            Action<Template> act = request[0] == '+' ? UIManager.Show : UIManager.Hide;
            act(request[1] switch { '1' => First, '2' => Second, _ => Question });
        }

        game.Step(8);

        // The question starts with the focus on its Cancel button, so "Cancel" stands for it in
        // the cases.
        Assert.Equal(focused, game.Focused);
        Assert.Equal(focused == "First", game.Shows("First"));
        Assert.Equal(focused == "Second", game.Shows("Second"));
        Assert.Equal(focused == "Cancel", GameManager.GameIsPaused);
    }

    [Fact]
    public void A_bad_asset_does_not_hold_up_later_screens()
    {
        // Broken fails while it is being built, for want of its picture. Bare is built but carries
        // no screen component. Each costs one error, and the queue still goes on to First.
        UIManager.Show(new Template("Broken", () => Picture("ui/missing")));
        UIManager.Show(new Template("Bare", () => Group("Bare")));
        UIManager.Show(First);
        game.Step(4);

        Assert.Equal(2, game.TakeErrors().Length);
        Assert.Equal("First", game.Focused);
    }

    [Fact]
    public void A_screen_that_the_catalog_does_not_hold_is_an_error_and_shows_nothing()
    {
        using var menus = new TestGame(new TestSetup { Scene = "Options", MissingScreen = "Credits" });
        menus.UntilMenu("Options").Choose("MenuCredits").Wait(1);

        Assert.Equal(["There is no screen 'Credits' in the catalog."], menus.TakeErrors());
        // The scene changes even though its screen is missing, so the player ends up in Credits
        // with nothing to press.
        Assert.Equal("Credits", menus.Scene);
        Assert.False(menus.Shows("Back"));
    }

    [Fact]
    public void Messages_pause_until_the_last_has_gone_and_the_back_key_answers_only_the_top_one()
    {
        UIManager.Show(Question);
        UIManager.Show(Notice);
        // The back key counts as the single button of a notice, which logs "read", but as the
        // Cancel button of a question, which logs "no". One press must not pass through to the
        // question below, so time stays at 0 until the second.
        game.Step(4).Press(Pad.Cancel).Step();

        Assert.Equal(["Erase all your progress?\nThis cannot be undone.", "Yes", "No"], game.Texts);
        Assert.Equal("Cancel", game.Focused);
        Assert.Equal(0, Time.Scale);

        game.Press(Pad.Cancel).Step();

        Assert.Equal(["read", "no"], game.Messages[^2..]);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_press_in_the_frame_in_which_a_screen_arrives_does_not_answer_it()
    {
        UIManager.Show(Question);
        // The first Jump arrives with the question. Had it counted, the focus on Cancel would have
        // logged "no". Left then moves to the confirm button, and the second Jump logs "yes".
        game.Step().Press(Pad.Jump).Press(Pad.Left).Press(Pad.Jump);

        Assert.DoesNotContain("no", game.Messages);
        Assert.Equal("yes", game.Messages[^1]);
    }

    [Fact]
    public void A_loading_screen_shows_its_page_only_for_a_long_wait_and_spins_while_paused()
    {
        UIManager.Show(UIScreens.GooglePlayGamesAuthenticationLoadingScreen);
        // Within six frames the screen is up but still blank, so a quick sign-in doesn't flash a
        // page.
        Assert.Empty(game.Step(6).Texts);

        // The page is still there after Cancel, so the back key can't dismiss a wait.
        Assert.Equal(["Signing in..."], game.Wait(0.3f).Press(Pad.Cancel).Texts);
        var spinner = game.Active<Image>().Single(image => image.Sprite?.Name == "spinner").Transform;
        var angle = spinner.Rotation;
        game.Step(5);

        // Five steps at 6 degrees each make 30, the same speed as elsewhere although the game is
        // paused.
        Assert.Equal(angle - 30, spinner.Rotation, 0.01f);
    }

    [Fact]
    public void The_services_views_open_over_a_menu_and_hand_the_focus_back()
    {
        UIManager.Show(First);
        GooglePlayGamesManager.Authenticate(SignInInteractivity.CanPromptAlways);
        game.Step(10);
        // One unlocked achievement out of seven gives the "1 / 7" looked for below.
        game.Services.Achievements.Unlock(OnlineSettings.EmeraldAchievementId(Dungeon.Green));

        GooglePlayGamesManager.ShowAchievementsUI();
        Assert.Contains(game.Step(10).Texts, text => text.EndsWith("1 / 7"));
        Assert.Equal("First", game.Press(Pad.Cancel).Step(5).Focused);

        GooglePlayGamesManager.ShowSpeedrunLeaderboardUI(OnlineSettings.LeaderboardId(Dungeon.Blue));
        Assert.Contains("No times yet.", game.Step(10).Texts);
        // The first view is closed by the back key and this one by its button, and both must give
        // the focus back to the menu.
        Assert.Equal("First", game.Click("Back").Step(5).Focused);
        Assert.False(GameManager.GameIsPaused);
    }

    /// <summary>
    /// The name serves both the template and its button, so Focused and Shows can be compared with
    /// the same word. The button given as firstSelected must be the very one placed on the screen,
    /// or the focus would have nowhere to go.
    /// </summary>
    static Template MenuAsset<T>(string name) where T : UIScreen<T>, new() => new(name, () =>
    {
        var button = TextButton(name, 40);
        return Screen("Menu", new T { firstSelected = button }, button);
    });

    /// <summary>
    /// Logging makes the answer readable through the game's messages. The message has to be hidden
    /// here as well, since it would otherwise stay up and keep the game paused.
    /// </summary>
    static void Answer(Template message, string answer)
    {
        Log.Write(answer);
        UIManager.Hide(message);
    }

    sealed class FirstMenu : UIScreen<FirstMenu>
    {
        public override UIScreenPriority Priority => UIScreenPriority.Normal;
    }

    sealed class SecondMenu : UIScreen<SecondMenu>
    {
        public override UIScreenPriority Priority => UIScreenPriority.Normal;
    }

    sealed class NoticeMessage : FullscreenMessageWithOneButton<FullscreenMessageWithOneButtonTemplate, NoticeMessage>
    {
        public override void ConfirmButtonClicked() => Answer(Notice, "read");
    }

    sealed class QuestionMessage
        : FullscreenMessageWithTwoButtons<FullscreenMessageWithTwoButtonsTemplate, QuestionMessage>
    {
        public override void ConfirmButtonClicked() => Answer(Question, "yes");

        public override void CancelButtonClicked() => Answer(Question, "no");
    }
}
