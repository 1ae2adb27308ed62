using Content;
using Tools;

namespace Managers;

// What the stages earn in a second, worked out from their combat power rather than measured. Rewards are sized by it.
public sealed partial class GameManager
{
    public static BigInteger GetOnlineRewardGoldPerSecond(bool applyBurningPass, bool applyStageBooster) => GetRewardGoldPerSecond(
        RelicManager.Instance.monsterGoldMultiplier + GuildManager.Instance.stageGoldMultiplier,
        SacrificeManager.Instance.GetRewardPercentage, applyBurningPass, applyStageBooster);

    public static BigInteger GetAfkRewardGoldPerSecond(bool applyBurningPass, bool applyStageBooster) => GetRewardGoldPerSecond(
        RelicManager.Instance.afkGoldMultiplier + GuildManager.Instance.afkGoldMultiplier,
        SacrificeManager.Instance.GetAfkRewardPercentage, applyBurningPass, applyStageBooster);

    private static BigInteger GetRewardGoldPerSecond(
        int percentage, Func<string, int> sacrificePercentage, bool applyBurningPass, bool applyStageBooster)
    {
        if (applyBurningPass && HasBurningPass) percentage += RelicManager.Instance.burningGoldMultiplier;
        return StageManager.Instance.AvailableStages.Sum(stage =>
        {
            var gold = GetBaseGoldPerSecond(stage.data.GetLevelData(stage.CurrentLevel), stage.BurningCombatPower);
            gold += gold * (percentage + sacrificePercentage(stage.Id)) / 100;
            var isBoosted = applyStageBooster && UserInfoManager.Instance.StageBoosterIds.Contains(stage.Id);
            return isBoosted ? gold * Constants.StageBoosterGoldMultiplier : gold;
        });
    }

    /// <summary>Nothing up to the level's least combat power; above it, from the least gold rate to the greatest.</summary>
    private static BigInteger GetBaseGoldPerSecond(StageSo.StageLevelDetailData detail, BigInteger combatPower)
    {
        var level = detail.levelData;
        var (minPower, maxPower, minGold, maxGold) = detail.isAscend
            ? (level.AscendMinCombatPower, level.AscendMaxCombatPower, level.AscendMinGoldPerSecond, level.AscendMaxGoldPerSecond)
            : (level.MinCombatPower, level.MaxCombatPower, level.MinGoldPerSecond, level.MaxGoldPerSecond);
        var share = BigIntegerUtils.InverseLerp(minPower.Number, maxPower.Number, combatPower);
        return share > 0 ? BigIntegerUtils.AbbreviateLerp(minGold.Number, maxGold.Number, share) : 0;
    }
}
