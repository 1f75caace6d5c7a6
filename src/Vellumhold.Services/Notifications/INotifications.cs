/*
 * Reminders are sent under a channel's id, and the schedule can be read back or cancelled whole.
 */
namespace Vellumhold.Services;

/// <summary>The game's schedule of reminders.</summary>
public interface INotifications
{
    IReadOnlyList<(Notification Notification, string ChannelId)> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    void CancelAll();

    void Send(Notification notification, string channelId);
}
