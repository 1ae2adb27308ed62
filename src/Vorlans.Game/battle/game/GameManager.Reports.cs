/*
 * Reports two figures to the backend, total combat power and the furthest stage, when an event
 * suggests that one has changed. The handlers filter by event type; OnEnabled and OnDisabled start
 * and stop the listening, and OnStart sends both figures once. Combat power passes through a
 * countdown that OnUpdate lowers, while stage reports have no such limit.
 */
using Events;
using Network;
using Stages;
using Tools;
using static Events.VorlanEvent;

namespace Managers;

// What the leaderboards are told.
public sealed partial class GameManager :
    IEventListener<VorlanEvent>,
    IEventListener<VorlanUpgradeEvent>,
    IEventListener<StageEvent>,
    IEventListener<DungeonEvent>,
    IEventListener<MineEvent>
{
    /// <summary>
    /// Starts at 0, so the first report goes out at once; it keeps falling below 0 while nothing is
    /// sent.
    /// </summary>
    private float _sendCombatPowerDelay;

    private static Stage LastStage => StageManager.Instance.AvailableStages.Last();

    public static BigInteger GetTotalCombatPower() =>
        StageManager.Instance.AvailableStages.Sum(stage => stage.CombatPower)
        + DungeonManager.Instance.DungeonCombatPower.Number + MineManager.GetCombatPower();

    /// <summary>The last stage bought and its highest level, like "3-50".</summary>
    public static string GetMaxStage() => $"{LastStage.data.stageLevel}-{LastStage.CurrentMaxLevel}";

    /// <summary>A change that comes too soon after the last report is not reported.</summary>
    public void SendCombatPower()
    {
        // The skipped change is not queued. Its effect reaches the backend with the next report
        // let through, since the total is worked out afresh at sending.
        if (_sendCombatPowerDelay > 0) return;
        _sendCombatPowerDelay = Constants.MinSendCombatPowerInterval;
        StartRoutine(RequestManager.PostSetCombatPower(GetTotalCombatPower()));
    }

    public void SendMaxStage(string stageId)
    {
        // Progress in an earlier stage leaves GetMaxStage unchanged, so it needs no request.
        if (stageId == LastStage.Id) StartRoutine(RequestManager.PostSetMaxStage(GetMaxStage()));
    }

    public void OnEvent(VorlanEvent vorlanEvent)
    {
        if (vorlanEvent.eventType is not (VorlanEventType.AscendFailure or VorlanEventType.Unlock)) SendCombatPower();
    }

    public void OnEvent(VorlanUpgradeEvent upgradeEvent) => SendCombatPower();

    public void OnEvent(StageEvent stageEvent)
    {
        if (stageEvent.eventType is StageEventType.BuyStage or StageEventType.UpgradeLevel) SendMaxStage(stageEvent.stageId);
    }

    public void OnEvent(DungeonEvent dungeonEvent)
    {
        if (dungeonEvent.eventType is DungeonEventType.Start or DungeonEventType.End) SendCombatPower();
    }

    public void OnEvent(MineEvent mineEvent)
    {
        if (mineEvent.eventType is MineEventType.SeatUpdate or MineEventType.Ascend) SendCombatPower();
    }
}
