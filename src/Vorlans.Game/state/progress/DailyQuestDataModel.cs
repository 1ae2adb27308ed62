using Enums;

namespace Models;

/// <summary>The quest of the day and its progress.</summary>
public sealed class DailyQuestDataModel
{
    public required DailyQuestType dailyQuestType;

    /// <summary>The progress of a quest that counts things; one that sums amounts uses <see cref="bigValue"/>.</summary>
    public int value;
    public BigInteger bigValue;

    /// <summary>The player's highest vorlan level when the quest was given.</summary>
    public required int maxVorlanLevel;

    /// <summary>The server time at which it was given.</summary>
    public required long time;

    /// <summary>Its reward has been claimed.</summary>
    public bool isCleared;
}
