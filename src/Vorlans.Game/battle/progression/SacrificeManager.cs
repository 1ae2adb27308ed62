/*
 * Adds up the sacrifice bonuses of the stages and answers queries from the sums.
 * InitializeSacrificeEffect rebuilds everything, stage by stage through AddStage, which sends each
 * bonus either to the stage's own entry or to a total that counts everywhere. It runs at creation
 * and after an event that changes a level or an effect; the getters only add finished numbers.
 */
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Tools;

namespace Managers;

/// <summary>Turns each stage's sacrifice level, chosen effect and unlocked passives into bonuses in whole percent.</summary>
public sealed class SacrificeManager : SceneSingleton<SacrificeManager>, IEventListener<SacrificeEvent>
{
    private readonly Dictionary<string, SacrificeStageEffect> _stageEffectDictionary = [];

    /// <summary>The sums of the passives that reach beyond their own stage.</summary>
    private readonly Dictionary<SacrificePassiveType, int> _passives = [];

    public int globalStageDamagePercentage { get; private set; }
    public int globalStageRewardPercentage { get; private set; }

    public int passiveGoldenMonsterPercentage => Passive(SacrificePassiveType.GoldenMonsterReward);
    public int passiveDungeonDamagePercentage => Passive(SacrificePassiveType.DungeonDamage);
    public int passiveMineDamagePercentage => Passive(SacrificePassiveType.MineDamage);
    public int passiveStageRewardPercentage => Passive(SacrificePassiveType.StageReward);
    public int passiveAfkRewardPercentage => Passive(SacrificePassiveType.AfkReward);
    public int passiveDamagePercentage => Passive(SacrificePassiveType.GlobalDamage);

    /// <summary>
    /// With 20 from the stage itself, 10 from global effects and 5 from passives, the result is 35:
    /// the shares are added, not multiplied.
    /// </summary>
    public int GetDamagePercentage(string stageId) =>
        EffectOn(stageId).damagePercentage + globalStageDamagePercentage + passiveDamagePercentage;

    public int GetRewardPercentage(string stageId) =>
        EffectOn(stageId).rewardPercentage + globalStageRewardPercentage + passiveStageRewardPercentage;

    /// <summary>
    /// Shares the stage and global parts with GetRewardPercentage, but takes the AfkReward passive
    /// in place of StageReward.
    /// </summary>
    public int GetAfkRewardPercentage(string stageId) =>
        EffectOn(stageId).rewardPercentage + globalStageRewardPercentage + passiveAfkRewardPercentage;

    public void InitializeSacrificeEffect()
    {
        // These totals grow by addition, so a rebuild that did not start from zero would count
        // each stage twice. The stage entries need no clearing, as AddStage overwrites them.
        globalStageDamagePercentage = globalStageRewardPercentage = 0;
        _passives.Clear();

        // A stage that is not bought reads as level 0, and so adds nothing.
        foreach (var stageId in StageDataManager.Instance.GetAllStageIds()) AddStage(stageId);
    }

    public void OnEvent(SacrificeEvent sacrificeEvent)
    {
        if (sacrificeEvent.eventType is SacrificeEventType.ChangeEffect or SacrificeEventType.SacrificeLevelUp)
            InitializeSacrificeEffect();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeSacrificeEffect();
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private int Passive(SacrificePassiveType type) => _passives.GetValueOrDefault(type);

    /// <summary>
    /// An unknown stage gives the default struct, whose two percentages are 0.
    /// </summary>
    private SacrificeStageEffect EffectOn(string stageId) => _stageEffectDictionary.GetValueOrDefault(stageId);

    private void AddStage(string stageId)
    {
        StagePersistenceManager.Instance.GetSacrificeData(stageId, out var level, out var effect, out _);
        var (damage, reward) = (0, 0);
        // One effect is active per stage, scaled by its level; an effect with no case here adds
        // nothing, though the passives below still count.
        switch (effect)
        {
            case SacrificeEffectType.CurrentStageDamage:
                damage = level * Constants.SacrificeEffectCurrentStageDamageIncreasePercentage;
                break;
            case SacrificeEffectType.CurrentStageReward:
                reward = level * Constants.SacrificeEffectCurrentStageRewardIncreasePercentage;
                break;
            case SacrificeEffectType.GlobalStageDamage:
                globalStageDamagePercentage += level * Constants.SacrificeEffectGlobalStageDamageIncreasePercentage;
                break;
            case SacrificeEffectType.GlobalStageReward:
                globalStageRewardPercentage += level * Constants.SacrificeEffectGlobalStageRewardIncreasePercentage;
                break;
        }

        var passives = StageDataManager.Instance.GetSacrificePassiveData(stageId);
        // TakeWhile stops at the first passive above the level, so the list must be in ascending
        // order of sacrificeLevel. For passives at 1, 3 and 5, level 3 takes the first two.
        foreach (var (_, type, percentage) in passives.TakeWhile(passive => passive.sacrificeLevel <= level))
        {
            // Only CurrentStageReward stays with its stage; it joins the chosen effect's reward in
            // the same entry.
            if (type == SacrificePassiveType.CurrentStageReward) reward += percentage;
            else _passives[type] = Passive(type) + percentage;
        }

        _stageEffectDictionary[stageId] = new SacrificeStageEffect(damage, reward);
    }

    private readonly record struct SacrificeStageEffect(int damagePercentage, int rewardPercentage);
}
