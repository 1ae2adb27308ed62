namespace Content;

/// <summary>A guild skill. Its levels count from 0.</summary>
public sealed record GuildSkillSo(
    string skillId,
    SpriteKey sprite,
    LocalizedText skillName,
    LocalizedText skillDescription,
    string valuePrefix,
    string valuePostfix,
    int startValue,
    int increaseValue,
    IReadOnlyList<int> requiredGuildCoins)
{
    public int MaxLevel => requiredGuildCoins.Count;

    public int GetValue(int level) => startValue + level * increaseValue;

    /// <summary>The coins for leaving this level; null at the last one.</summary>
    public int? GetRequiredGuildCoins(int level) => level < MaxLevel ? requiredGuildCoins[level] : null;
}
