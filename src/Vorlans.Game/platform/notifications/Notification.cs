namespace Platform;

/// <param name="IntentData">Comes back to the game if the notification opens it.</param>
public sealed record Notification(string Title, string Text, DateTimeOffset FireTime, string IntentData);
