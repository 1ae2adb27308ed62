using Managers;
using Tools;

namespace Loots;

/// <summary>What the player's bonuses make of a monster's gold.</summary>
public static class LootRules
{
    /// <summary>For a normal monster that dies.</summary>
    public static BigInteger GetKillGold(BigInteger loot, string stageId)
    {
        var relics = RelicManager.Instance;
        var percentage = relics.monsterGoldMultiplier
            + SacrificeManager.Instance.GetRewardPercentage(stageId)
            + GuildManager.Instance.stageGoldMultiplier
            + (GameManager.Instance.IsBurning ? relics.burningGoldMultiplier : 0);
        return Raise(loot, percentage, stageId);
    }

    /// <summary>For a hit on an ascend monster or a golden goblin.</summary>
    public static BigInteger GetHitGold(BigInteger loot, string stageId)
    {
        var percentage = RelicManager.Instance.goldenGoblinGoldMultiplier
            + SacrificeManager.Instance.passiveGoldenMonsterPercentage
            + GuildManager.Instance.goldenMonsterGoldMultiplier;
        return Raise(loot, percentage, stageId);
    }

    private static BigInteger Raise(BigInteger loot, int percentage, string stageId)
    {
        var gold = loot + loot * percentage / 100;
        return UserInfoManager.Instance.StageBoosterIds.Contains(stageId) ? gold * Constants.StageBoosterGoldMultiplier : gold;
    }
}
