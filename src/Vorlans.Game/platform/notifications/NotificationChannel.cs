namespace Platform;

/// <summary>A kind of notifications, as the system lists it in its own settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, string GroupId, string GroupName);
