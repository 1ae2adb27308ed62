/*
 * Tells how a notification stands; a variable left unset reads as Unknown, since that is zero.
 */
namespace Platform;

public enum NotificationStatus
{
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}
