namespace Server;

/// <summary>A gift that every player may take once. Give it one reward: the game pays only the first it finds.</summary>
/// <param name="Seconds">Seconds of fast forward.</param>
/// <param name="Gold">Gold as decimal text, or empty for none.</param>
/// <param name="Until">When the offer ends. Without it, the gift is for newcomers and ends 30 days after their first visit.</param>
public sealed record Gift(
    string Id,
    string EnglishTitle,
    string KoreanTitle,
    int Seconds = 0,
    string Gold = "",
    int Diamonds = 0,
    DateTimeOffset? Until = null);
