namespace Enums;

/// <summary>What a local notification is about. Its name travels inside the notification.</summary>
public enum NotificationType
{
    GoldenGoblin,
}
