/*
 * Schedules up to seven weekly repeating reminders from a table of times of day that is kept on
 * disk. At start a routine waits for the file store and the localization, loads or rebuilds the
 * table, saves it and replaces the schedule. It then starts a second routine, which puts this
 * session's start time into the table after ten minutes. Both routines end in
 * SaveHoursAndReschedule, so the file and the schedule follow the same table.
 */
namespace Vellumhold;

/// <summary>Keeps a weekly reminder for each weekday, at the hour when play last began on that day.</summary>
public sealed class MobileNotificationsManager : IndestructibleManager<MobileNotificationsManager>
{
    public const string DEFAULT_CHANNEL_ID = "DEFAULT_CHANNEL";
    const string DEFAULT_CHANNEL_NAME = "Vellumhold Default Notification Channel";
    const string DEFAULT_CHANNEL_DESCRIPTION = "Vellumhold default notifications.";
    const int DEFAULT_CHANNEL_IMPORTANCE = 3;
    const string GAME_ICON_LARGE_NOTIFICATION_NAME = "game_icon_large";
    const float SECONDS_TO_SAVE_TIME_OF_DAY = 600f;
    const int DAYS_IN_A_WEEK = 7;

    // Times of day, from Sunday to Saturday.
    static readonly PerRun<TimeSpan[]> lastPlayedHours = new(() => new TimeSpan[DAYS_IN_A_WEEK]);

    static DateTime Now => Host.Services.Clock.GetLocalNow().DateTime;

    public static void UpdateNotifications()
    {
        // Reminders repeat weekly, so without the cancel each call would add another set to the
        // last. The channel is registered before the sends, which name it by its id.
        Host.Services.Notifications.CancelAll();
        CreateDefaultNotificationChannel();
        SendNotifications();
    }

    protected override void OnStart() => StartRoutine(ScheduleWhenReady());

    IEnumerator<Wait> ScheduleWhenReady()
    {
        yield return Wait.Until(() => BinarySerialization.IsReady && LocalizationManager.IsReady);
        var stored = BinarySerialization.GetFromFile<TimeSpan[]>(BinarySerialization.LastPlayedHoursFilePath, []);
        // The length is checked because the table is indexed by weekday. A missing file gives the
        // empty array, which fails the check, so all seven days start with the current time.
        lastPlayedHours.Value = stored.Length == DAYS_IN_A_WEEK && stored.All(IsTimeOfDay) ? stored : DefaultHours();
        SaveHoursAndReschedule();
        StartRoutine(RecordPlayPeriod());
        IsReady = true;
    }

    static IEnumerator<Wait> RecordPlayPeriod()
    {
        // Taken before the wait, so that day and hour are those at which play began: a start on
        // Saturday at 23:55 goes to index 6 as 23:55, although the wait ends on Sunday.
        var start = Now;
        yield return Wait.Seconds(SECONDS_TO_SAVE_TIME_OF_DAY);
        FirebaseManager.LogEvent(FirebaseManager.EventPlayedMoreThanTenMinutes);
        lastPlayedHours.Value[(int)start.DayOfWeek] = start.TimeOfDay;
        SaveHoursAndReschedule();
    }

    static void SaveHoursAndReschedule()
    {
        BinarySerialization.SaveToFile(BinarySerialization.LastPlayedHoursFilePath, lastPlayedHours.Value);
        UpdateNotifications();
    }

    static void CreateDefaultNotificationChannel() => Host.Services.Notifications.RegisterChannel(
        new(DEFAULT_CHANNEL_ID, DEFAULT_CHANNEL_NAME, DEFAULT_CHANNEL_DESCRIPTION, DEFAULT_CHANNEL_IMPORTANCE));

    static void SendNotifications()
    {
        var today = Now.Date;
        // Starts at tomorrow, so nothing fires later today. On a Wednesday the first reminder uses
        // index 4, Thursday, and the seventh uses index 3, a week from today.
        for (var daysAhead = 1; daysAhead <= DAYS_IN_A_WEEK; daysAhead++)
        {
            // The calendar ends with the year 9999, and so does the schedule.
            if (Later(today, TimeSpan.FromDays(daysAhead)) is not { } day
                || Later(day, lastPlayedHours.Value[(int)day.DayOfWeek]) is not { } fireTime)
            {
                break;
            }

            var reminder = new Notification(
                GetRandomNotificationTitle(),
                GetRandomNotificationText(),
                fireTime,
                TimeSpan.FromDays(DAYS_IN_A_WEEK),
                GAME_ICON_LARGE_NOTIFICATION_NAME,
                ColorPalette.GetHexCode(ColorPalette.Green));
            Host.Services.Notifications.Send(reminder, DEFAULT_CHANNEL_ID);
        }
    }

    /// <summary>The time so long after another, or null past the end of the calendar.</summary>
    static DateTime? Later(DateTime time, TimeSpan span) => span <= DateTime.MaxValue - time ? time + span : null;

    static bool IsTimeOfDay(TimeSpan time) => time.Ticks is >= 0 and <= TimeSpan.TicksPerDay;

    static TimeSpan[] DefaultHours() => [.. Enumerable.Repeat(Now.TimeOfDay, DAYS_IN_A_WEEK)];

    static string GetRandomNotificationTitle() =>
        RandomText(LocalizationKey.MobileNotificationTitle0, LocalizationKey.MobileNotificationTitle3);

    static string GetRandomNotificationText() =>
        RandomText(LocalizationKey.MobileNotificationText0, LocalizationKey.MobileNotificationText3);

    /// <summary>
    /// The + 1 lets the last key be drawn too. Any value between the two can come up, so the keys
    /// of a group must stay consecutive in the enum.
    /// </summary>
    static string RandomText(LocalizationKey first, LocalizationKey last) =>
        LocalizationManager.GetLocalizedString((LocalizationKey)Random.Range((int)first, (int)last + 1)) ?? "";
}
