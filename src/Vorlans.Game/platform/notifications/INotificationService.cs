namespace Platform;

/// <summary>Notifications that the device shows at a set time.</summary>
public interface INotificationService
{
    /// <summary>The notification through which the player opened the game, if any.</summary>
    Notification? OpenedBy { get; }

    void Register(NotificationChannel channel);

    /// <summary>Ends when the player has answered, whichever way.</summary>
    IEnumerator<Wait> RequestPermission();

    NotificationStatus StatusOf(int id);

    void Send(int id, Notification notification, string channelId);

    void Update(int id, Notification notification, string channelId);

    void Cancel(int id);

    /// <summary>Hands the host one notification whose time has come, which counts as delivered from then on.</summary>
    Notification? TakeDue(DateTimeOffset now);
}
