/*
 * Registers the notification channel at the start, asks for permission and logs the notification
 * that opened the game; later it schedules the goblin reminder through NotificationUtils.
 */
using Enums;
using Tools;

namespace Managers;

/// <summary>Sets notifications up, and tells the player when the golden goblin can be summoned again.</summary>
public sealed class NotificationManager : SceneSingleton<NotificationManager>
{
    /// <summary>
    /// Reservations share this identifier, so a new one replaces the last: reserve 60 seconds, then
    /// 300, and only the later remains.
    /// </summary>
    public const int GoldenGoblinNotificationId = 10000;

    public void ReserveGoldenGoblinNotification(int seconds)
    {
        if (!SettingsManager.NotificationFlag) return;
        NotificationUtils.SendNotification(NotificationType.GoldenGoblin, GoldenGoblinNotificationId,
            Texts.Get("goblin.notification.title"), Texts.Get("goblin.notification"), DateTimeOffset.Now.AddSeconds(seconds));
    }

    protected override void OnStart()
    {
        NotificationUtils.Initialize();
        StartRoutine(NotificationUtils.RequestPermission());
        if (NotificationUtils.GetNotificationIntentType() is { } type) AnalyticsUtils.LogNotification(type);
    }
}
