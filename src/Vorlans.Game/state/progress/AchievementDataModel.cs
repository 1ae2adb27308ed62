namespace Models;

/// <summary>What has been claimed of one achievement.</summary>
public sealed class AchievementDataModel
{
    /// <summary>The name of its type.</summary>
    public required string achievementId;

    /// <summary>The names of the claimed tiers, in the order of claiming.</summary>
    public List<string> progressIds = [];

    /// <summary>For a repeatable achievement, the statistic at which the current repetition began; 0 before the first.</summary>
    public long lastValue;
    public int clearCount;
}
