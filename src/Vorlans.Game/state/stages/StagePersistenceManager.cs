using Enums;
using Events;
using Managers.Data;
using Models;
using Models.Persistence.Core.Stage;
using Persistence;
using Tools;

namespace Managers.Persistence;

/// <summary>The owned stages with their levels and sacrifices, and the timers of the golden goblin and of burning.</summary>
public sealed class StagePersistenceManager : StateManager<StagePersistenceManager, StageV3Model>
{
    /// <summary>The server time of the last summon.</summary>
    public long lastGoldenGoblinTime;

    /// <summary>The seconds of cooldown that were left at the server time <see cref="burningCooldownTime"/>.</summary>
    public float burningCooldown;
    public long burningCooldownTime;

    private readonly OrderedDictionary<string, StageDataModel> _stageMap = [];

    /// <summary>0 for a stage that is not owned.</summary>
    public int GetCurrentLevel(string stageId) => _stageMap.GetValueOrDefault(stageId)?.currentLevel ?? 0;

    /// <summary>0 for a stage that is not owned.</summary>
    public int GetMaxLevel(string stageId) => _stageMap.GetValueOrDefault(stageId)?.maxLevel ?? 0;

    /// <summary>Stages are bought in order. The price is the caller's business.</summary>
    public bool BuyStage(string stageId)
    {
        var content = StageDataManager.Instance;
        var previousOrdinal = content.GetLevel(stageId) - 1;
        if (_stageMap.ContainsKey(stageId) || !_stageMap.Keys.Any(id => content.GetLevel(id) == previousOrdinal)) return false;

        _stageMap.Add(stageId, new StageDataModel { stageId = stageId });
        StageEvent.TriggerBuyStage(stageId);
        return true;
    }

    public bool IsAvailableLevel(string stageId, int level) =>
        level > 0 && _stageMap.ContainsKey(stageId) && level <= StageDataManager.Instance.GetMaxLevel(stageId);

    /// <summary>Plays a level that has been bought already.</summary>
    public bool SetLevel(string stageId, int level)
    {
        if (!IsAvailableLevel(stageId, level) || level > GetMaxLevel(stageId)) return false;

        _stageMap[stageId].currentLevel = level;
        StageEvent.TriggerChangeLevel(stageId, level);
        return true;
    }

    public bool UpgradeLevel(string stageId, int level)
    {
        if (!IsAvailableLevel(stageId, level)) return false;

        var stage = _stageMap[stageId];
        stage.maxLevel = stage.currentLevel = level;
        StageEvent.TriggerUpgradeLevel(stageId, level);
        StageEvent.TriggerChangeLevel(stageId, level);
        return true;
    }

    /// <summary>A stage that is not owned has level 0, no effect and an empty gauge.</summary>
    public void GetSacrificeData(
        string stageId, out int sacrificeLevel, out SacrificeEffectType? sacrificeEffectType, out BigInteger soulGauge)
    {
        var stage = _stageMap.GetValueOrDefault(stageId);
        sacrificeLevel = stage?.sacrificeLevel ?? 0;
        sacrificeEffectType = stage?.sacrificeEffectType;
        soulGauge = stage?.soulGauge ?? 0;
    }

    public void SetSacrificeData(string stageId, int sacrificeLevel, BigInteger soulGauge)
    {
        var stage = _stageMap[stageId];
        stage.sacrificeLevel = sacrificeLevel;
        stage.soulGauge = soulGauge;
    }

    public void SetSacrificeData(string stageId, SacrificeEffectType sacrificeEffectType)
    {
        _stageMap[stageId].sacrificeEffectType = sacrificeEffectType;
        AnalyticsUtils.LogSacrificeEffectChange(stageId, sacrificeEffectType);
    }

    public override void OnLoad(StageV3Model model)
    {
        lastGoldenGoblinTime = model.lastGoldenGoblinTime;
        burningCooldown = model.burningCooldown;
        burningCooldownTime = model.burningCooldownTime;
        _stageMap.Clear();
        foreach (var item in model.stageItems)
        {
            _stageMap.Add(item.stageId, new StageDataModel
            {
                stageId = item.stageId,
                currentLevel = item.currentLevel,
                maxLevel = item.maxLevel,
                sacrificeLevel = item.sacrificeLevel,
                soulGauge = new BigInteger(item.soulGauge),
                sacrificeEffectType = item.sacrificeEffectType is { } name ? StoredEnum.Parse<SacrificeEffectType>(name) : null,
            });
        }
    }

    public override StageV3Model OnSave() =>
        new([.. _stageMap.Values.Select(ToItem)], lastGoldenGoblinTime, burningCooldown, burningCooldownTime);

    private static StageV3Model.StageItemModel ToItem(StageDataModel stage) => new(
        stage.stageId, stage.currentLevel, stage.maxLevel,
        stage.sacrificeLevel, stage.soulGauge.ToByteArray(), stage.sacrificeEffectType?.ToString());
}
