/*
 * Adds up a gold rate over the available stages, for paying out time that is simulated instead of
 * played. The AFK and online variants differ just in the multipliers and the sacrifice lookup they
 * hand to one shared private method. ApplyAfkReward multiplies the first by the paid seconds;
 * ApplyFastForward and GetMinuteReward use the second.
 */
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
        // Owning the pass is what counts here, not whether burning is running at the moment.
        if (applyBurningPass && HasBurningPass) percentage += RelicManager.Instance.burningGoldMultiplier;
        return StageManager.Instance.AvailableStages.Sum(stage =>
        {
            var gold = stage.data.GetLevelData(stage.CurrentLevel).GoldPerSecond(stage.BurningCombatPower);
            // Percentages are added together, not compounded, and the division drops the fraction:
            // 150 gold at 25 + 10 percent gives 150 + 52 = 202.
            gold += gold * (percentage + sacrificePercentage(stage.Id)) / 100;
            var isBoosted = applyStageBooster && UserInfoManager.Instance.StageBoosterIds.Contains(stage.Id);
            return isBoosted ? gold * Constants.StageBoosterGoldMultiplier : gold;
        });
    }
}
