/*
 * Channels and reminders live in two lists in memory, and each change queues a rewrite of the
 * whole file from both. The file is not read back, so every run starts with an empty schedule.
 */
using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Keeps the schedule in a file. Nothing is installed in the system, and nothing is shown.</summary>
sealed class LocalNotifications(ServiceDispatcher dispatcher, DataFiles files, string path) : INotifications
{
    readonly LineFile<string[]> file = new(files, path, 0, _ => null);
    readonly List<NotificationChannel> channels = [];
    readonly List<(Notification Notification, string ChannelId)> scheduled = [];
    bool isWriteQueued;

    /// <summary>
    /// This is the live list, so a caller holding it sees later sends and cancellations.
    /// </summary>
    public IReadOnlyList<(Notification Notification, string ChannelId)> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Registering an id again replaces the old channel, so the file has one line for each id.
        channels.RemoveAll(old => old.Id == channel.Id);
        channels.Add(channel);
        QueueWrite();
    }

    public void CancelAll()
    {
        // Channels stay registered; only the reminders go.
        scheduled.Clear();
        QueueWrite();
    }

    public void Send(Notification notification, string channelId)
    {
        scheduled.Add((notification, channelId));
        QueueWrite();
    }

    static string[] ToRow(NotificationChannel channel) =>
    [
        "channel",
        channel.Id,
        channel.Name,
        channel.Description,
        channel.Importance.ToString(CultureInfo.InvariantCulture),
    ];

    static string[] ToRow(Notification notification, string channelId) =>
    [
        "reminder",
        channelId,
        notification.FireTime.ToString("s", CultureInfo.InvariantCulture),
        notification.RepeatInterval.ToString("c", CultureInfo.InvariantCulture),
        notification.Title,
        notification.Text,
        notification.LargeIcon,
        notification.Color,
    ];

    // A whole week is scheduled in one go, and that should cost one write.
    void QueueWrite()
    {
        if (isWriteQueued)
            return;

        isWriteQueued = true;
        // The lists are read at delivery, so CancelAll followed by seven sends in one frame writes
        // once, with just the seven reminders. Clearing the flag lets the next change queue a new
        // write.
        dispatcher.Later(() =>
        {
            isWriteQueued = false;
            var reminders = scheduled.Select(entry => ToRow(entry.Notification, entry.ChannelId));
            file.Write(channels.Select(ToRow).Concat(reminders));
        });
    }
}
