namespace Models;

/// <summary>What the player earned in <paramref name="afkTime"/> seconds away.</summary>
public sealed record AfkRewardModel(long afkTime, KoreanNumberModel rewardGold, KoreanNumberModel rewardAscendite);
