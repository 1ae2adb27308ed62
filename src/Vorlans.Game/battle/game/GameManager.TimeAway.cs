using Events;
using Managers.Persistence;
using Models;
using Tools;

namespace Managers;

// Time that was not played: the idle reward for an absence, and the fast forward that is bought or given.
public sealed partial class GameManager
{
    /// <summary>Pays for the time since the last save, at most once for each setting of the clock.</summary>
    public void ApplyAfkReward(bool isInitial)
    {
        if (TimeManager.isTimeUsed)
        {
            LogUtils.LogWarning("Try to apply afk reword, but TimeManager time is used.");
            return;
        }

        TimeManager.isTimeUsed = true;
        var away = TimeManager.Time - SaveLoadManager.Time;
        if (away < Constants.AfkMinTime) return;

        var paidSeconds = (long)(away * Constants.AfkRewardGoldMultiplier);
        var gold = GetAfkRewardGoldPerSecond(applyBurningPass: true, applyStageBooster: true) * paidSeconds;
        var ascendite = MineManager.Instance.ApplyAfk((long)(away * Constants.AfkRewardAscenditeMultiplier));
        InventoryPersistenceManager.Instance.AddGold(gold);
        Statistics.afkTime = (int)Math.Min(Statistics.afkTime + away, int.MaxValue);

        // At the start, the restored cooldown already allows for the absence.
        if (!isInitial && !IsBurning) SkipCooldown(away);
        else if (IsBurning && !HasBurningPass && away > burningMaxTime) StopBurning();

        AfkEvent.TriggerAfk(away, isInitial);
        DialogEvent.TriggerShowAfkReward(away, gold, ascendite);
        SaveLoadManager.Instance.SaveCore();
        AnalyticsUtils.LogAfk(gold, ascendite, away, isInitial);
    }

    /// <summary>Pays in full for time that has not passed.</summary>
    public FastForwardResultModel ApplyFastForward(int seconds, bool showAnimation)
    {
        if (seconds > Constants.MaxFastForwardTime)
        {
            LogUtils.LogError($"Fast forward time is over the limit : {seconds}");
            seconds = Constants.MaxFastForwardTime;
        }

        var gold = GetOnlineRewardGoldPerSecond(applyBurningPass: true, applyStageBooster: true) * seconds;
        var ascendite = MineManager.Instance.ApplyAfk(seconds);
        InventoryPersistenceManager.Instance.AddGold(gold);
        DungeonManager.Instance.ApplyAfk(seconds, out var before, out var after);
        SkipCooldown(seconds);
        if (seconds >= Constants.GoldenGoblinCooldown) StageEvent.TriggerForceReadyGoldenGoblin();
        if (showAnimation) ShowFastForwardClock(seconds, gold, ascendite, before, after);

        SaveLoadManager.Instance.SaveCore();
        return new FastForwardResultModel(seconds, gold, ascendite, before, after);
    }

    public void ShowFastForwardClock(int time, BigInteger gold, BigInteger ascendite, int beforeDungeonStage, int afterDungeonStage)
    {
        var clock = GUIManager.Instance.fastForwardClockGroup;
        clock.onAnimationDone = () =>
        {
            clock.HidePanel();
            DialogEvent.TriggerShowFastForward(time, gold, ascendite, beforeDungeonStage, afterDungeonStage);
        };
        clock.ShowPanel();
        clock.Initialize(Utils.ConvertToFastForwardClockFormat(time));
    }
}
