/*
 * Wraps the platform's notification service for the game. Initialize registers the channel that
 * SendNotification names, so it has to run first. The type's name goes out inside the
 * notification, and GetNotificationIntentType parses it back when one has opened the game.
 */
using Enums;
using Platform;

namespace Tools;

/// <summary>The game's one channel of notifications. A failure here is logged and never reaches the player.</summary>
public static class NotificationUtils
{
    public const string AndroidNotificationGroupId = "Main";
    public const string AndroidNotificationChannelId = "DefaultChannel";

    private const string ChannelName = "Default notification channel";

    public static void Initialize() => Services.Notifications.Register(new NotificationChannel(
        AndroidNotificationChannelId, ChannelName, ChannelName, Importance: 3, AndroidNotificationGroupId, "Main notification group"));

    public static IEnumerator<Wait> RequestPermission() => Services.Notifications.RequestPermission();

    /// <summary>Schedules a notification in place of any other with its identifier.</summary>
    public static void SendNotification(NotificationType type, int id, string title, string text, DateTimeOffset fireTime)
    {
        // With the preference off, the call returns quietly and schedules nothing.
        if (!PlayerPrefsUtils.GetNotificationFlag()) return;

        try
        {
            var service = Services.Notifications;
            // The type travels as text, so renaming an enum member leaves notifications already
            // scheduled under the old name unrecognised.
            var notification = new Notification(title, text, fireTime, type.ToString());
            // What the service knows of the identifier picks the call: a scheduled notification is
            // updated in place, while a delivered one is cancelled before the new one is sent.
            switch (service.StatusOf(id))
            {
                case NotificationStatus.Unknown:
                    service.Send(id, notification, AndroidNotificationChannelId);
                    break;
                case NotificationStatus.Scheduled:
                    service.Update(id, notification, AndroidNotificationChannelId);
                    break;
                case NotificationStatus.Delivered:
                    service.Cancel(id);
                    service.Send(id, notification, AndroidNotificationChannelId);
                    break;
            }
        }
        catch (Exception exception)
        {
            LogUtils.LogError($"Failed to send android notification : {exception}");
        }
    }

    /// <summary>The kind of notification that opened the game, if one did.</summary>
    public static NotificationType? GetNotificationIntentType() =>
        Enum.TryParse(Services.Notifications.OpenedBy?.IntentData, out NotificationType type) ? type : null;
}
