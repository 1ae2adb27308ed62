/*
 * Keeps notifications in memory and moves them from scheduled to delivered as the host collects
 * them. A channel must be registered before Send or Update uses it. The host polls TakeDue with
 * the current time, and nothing outlives the object.
 */
namespace Platform;

/// <summary>Stands in for the system's scheduler while the program runs. It needs no permission, and cannot open the game.</summary>
public sealed class LocalNotifications : INotificationService
{
    private readonly HashSet<string> _channelIds = [];
    private readonly Dictionary<int, Notification> _scheduled = [];
    private readonly HashSet<int> _delivered = [];

    public Notification? OpenedBy => null;

    public void Register(NotificationChannel channel) => _channelIds.Add(channel.Id);

    public IEnumerator<Wait> RequestPermission()
    {
        yield break;
    }

    /// <summary>
    /// Scheduled is tested first, because an id that was delivered and then sent again is in both
    /// collections.
    /// </summary>
    public NotificationStatus StatusOf(int id) =>
        _scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : _delivered.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    /// <summary>
    /// For an unknown channel the throw comes before the assignment, so an earlier notification
    /// under this id stays. Otherwise it is replaced.
    /// </summary>
    public void Send(int id, Notification notification, string channelId) => _scheduled[id] = _channelIds.Contains(channelId)
        ? notification
        : throw new InvalidOperationException($"The channel {channelId} is not registered.");

    public void Update(int id, Notification notification, string channelId) => Send(id, notification, channelId);

    public void Cancel(int id)
    {
        _scheduled.Remove(id);
        _delivered.Remove(id);
    }

    public Notification? TakeDue(DateTimeOffset now)
    {
        // Gives one notification per call, in no order of time, so several due ones take several
        // calls until null. A FireTime equal to now is due. Returning right after the removal
        // means that the changed dictionary is not enumerated further.
        foreach (var (id, notification) in _scheduled)
        {
            if (notification.FireTime > now) continue;
            _scheduled.Remove(id);
            _delivered.Add(id);
            return notification;
        }
        return null;
    }
}
