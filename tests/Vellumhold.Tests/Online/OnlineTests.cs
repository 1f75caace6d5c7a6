/*
 * Covers what the game exchanges with the services around it: reminders, the review flow, logged
 * events, opened links and the settings they use. Most tests set the device's clock, language or
 * files first, then start a game and read what reached the services. Several start more than one
 * game on the same device, because what one run stores decides what the next one does. FireTimes
 * reads the scheduled reminders of a running game.
 */
namespace Vellumhold.Tests;

public sealed class OnlineTests : DeviceTests
{
    [Fact]
    public void Ten_minutes_of_play_move_the_reminder_of_the_day_on_which_they_began()
    {
        var wednesday = device.Now;
        using (var first = device.Start())
            Assert.Equal(Enumerable.Range(1, 7).Select(days => wednesday.AddDays(days)), FireTimes(first));

        var saturdayNight = device.Now = new DateTime(2026, 1, 10, 23, 58, 0);
        using (var second = device.Start())
        {
            // The clock passes midnight into Sunday while the game is open. The moved reminder
            // must still be Saturday's and carry the starting time 23:58, not 00:08.
            device.Now += TimeSpan.FromMinutes(10);
            // 595 seconds fall short of the ten minutes and 6 more pass them, which gives the
            // event its two-sided check.
            second.Wait(595);
            Assert.DoesNotContain("played_more_than_ten_minutes", device.Events);
            second.Wait(6);
            Assert.Equal(7, FireTimes(second).Length);
        }

        using var third = device.Start();
        // Leaving out reminders at the first run's hour keeps the moved one alone, due a week
        // after that Saturday's start.
        Assert.Equal([saturdayNight.AddDays(7)], FireTimes(third).Where(time => time.TimeOfDay != wednesday.TimeOfDay));
        Assert.Single(device.Events, "played_more_than_ten_minutes");
    }

    [Theory]
    [InlineData(28, 3)]
    [InlineData(31, 0)]
    public void A_start_at_the_end_of_the_calendar_schedules_the_reminders_that_fit_in_it(int day, int reminders)
    {
        // From the 28th, three more days reach the 31st, and a fourth would overflow DateTime.
        // From the 31st not even one fits, and the start must still succeed.
        device.Now = new DateTime(9999, 12, day, 23, 59, 59);

        using var game = device.Start();

        Assert.Equal(
            Enumerable.Range(1, reminders).Select(days => device.Now.AddDays(days)), FireTimes(game));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, long.MaxValue)]
    public void Stored_hours_that_are_not_seven_times_of_day_are_replaced(int count, long ticks)
    {
        // Three entries are too few, and seven of the largest tick count are no times of day.
        // Either way the start falls back to the current time for the whole week.
        var hours = Enumerable.Repeat(new TimeSpan(ticks), count).ToArray();
        File.WriteAllBytes(device.PathOf("Gsm4z2yCMDsuzi5f7v2itmk8rq3v8"), SaveFormat.ToBytes(hours));

        using var game = device.Start();

        Assert.Equal(Enumerable.Repeat(device.Now.TimeOfDay, 7), FireTimes(game).Select(time => time.TimeOfDay));
    }

    [Theory]
    [InlineData("GreenDungeon5", ServiceCall.None)]
    [InlineData("GreenDungeon5", ServiceCall.RequestReview | ServiceCall.LaunchReview)]
    [InlineData("GreenDungeon4", ServiceCall.None)]
    public void A_launched_review_flow_is_remembered_prepared_or_not(string scene, ServiceCall outages)
    {
        using (device.Start(scene, Rooms.Empty, outages))
        {
            InAppReviewManager.ShowReviewFlow();
            // The flag stays false in the run that showed the review and turns true at the next
            // start. Failing service calls make no difference to that.
            Assert.False(InAppReviewManager.ReviewFlowWasShown);
        }

        using (device.Start())
            Assert.True(InAppReviewManager.ReviewFlowWasShown);
        Assert.Single(device.Events, "review_message_shown");
    }

    [Fact]
    public void Hits_and_the_death_are_logged_with_their_place_and_the_story_ends_once()
    {
        using var game = device.Start();
        for (var hit = 0; hit < 3; hit++)
        {
            game.Wait(1.5f);
            var standing = game.Player.Position;
            // The log cuts the fraction off towards zero: -0.6 becomes 0, where rounding down
            // would give -1, and 2.9 becomes 2.
            game.Player.Position = new Vector2(-0.6f, 2.9f);
            game.Player.TakeDamage();
            game.Player.Position = standing;
        }

        GooglePlayGamesManager.PlayerFinishedStoryModeNow();
        GooglePlayGamesManager.PlayerFinishedStoryModeNow();

        var damage = "player_take_damage level_name_and_damage_position=GreenDungeon2(0,2,0)";
        var death = "player_died level_name_and_death_position=GreenDungeon2(0,2,0)";
        // With 3 health the third hit is the death, so it is logged as such and not as damage. The
        // range skips the event logged before the hits.
        Assert.Equal([damage, damage, death, "finished_story_mode"], device.Events[1..]);
    }

    [Theory]
    [InlineData("MenuMoreGames", SystemLanguage.English, "/quolvane", "more_games_page_visited")]
    [InlineData("MenuPrivacy", SystemLanguage.English, "/privacy", "read_privacy_policy")]
    [InlineData("MenuReportBug", SystemLanguage.Spanish, "/bugs", "report_a_bug_page_visited")]
    [InlineData("MenuReportBug", SystemLanguage.Portuguese, "/bugs/pt", "report_a_bug_page_visited")]
    public void A_link_in_the_options_opens_its_page_and_is_logged(
        string button, SystemLanguage language, string page, string logged)
    {
        device.Language = language;
        using var game = device.Start("Options");

        game.Click(button);

        Assert.EndsWith(page, Assert.Single(device.OpenedLinks).AbsolutePath);
        Assert.Equal(logged, device.Events[^1]);
    }

    [Fact]
    public void Exported_events_are_counted_by_scene_and_cell()
    {
        // The input mixes line endings, has an empty line and ends without a line break. A logged
        // cell becomes its centre with x plus 0.5 and y minus 0.5, so (41,-7) turns into
        // (41.5,-7.5).
        var scenes = FirebaseManager.GetPlayerLevelPositionsAndCount("\"A1(41,-7,0)\",12\r\n\n\"A1(0,2,0)\",3");

        Assert.Equal(new() { [new(41.5f, -7.5f, 0)] = 12, [new(0.5f, 1.5f, 0)] = 3 }, scenes["A1"]);
    }

    [Fact]
    public void Every_address_and_id_is_set()
    {
        using var game = device.Start();
        var dungeons = Enum.GetValues<Dungeon>();
        string[] settings =
        [
            .. typeof(OnlineSettings).GetProperties().Select(setting => (string)setting.GetValue(null)!),
            .. dungeons.Select(OnlineSettings.LeaderboardId),
            .. dungeons.Select(OnlineSettings.EmeraldAchievementId),
        ];

        Assert.Distinct(settings);
    }

    static DateTime[] FireTimes(TestGame game) =>
        [.. game.Services.Notifications.Scheduled.Select(reminder => reminder.Notification.FireTime)];
}
