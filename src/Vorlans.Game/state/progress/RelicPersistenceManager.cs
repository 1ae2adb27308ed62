using Enums;
using Events;
using Managers.Data;
using Models;
using Models.Persistence.Core.Relic;
using Persistence;
using Tools;

namespace Managers.Persistence;

/// <summary>The owned relics, in the order in which they were found.</summary>
public sealed class RelicPersistenceManager : StateManager<RelicPersistenceManager, RelicV1Model>
{
    private List<RelicDataModel> _relicItems = [];

    public RelicDataModel? FindRelicData(RelicType type)
    {
        var id = type.ToString();
        return _relicItems.Find(relic => relic.relicId == id);
    }

    public void AddRelic(RelicType type, int count)
    {
        if (FindRelicData(type) is { } owned)
        {
            owned.count += count;
        }
        else
        {
            _relicItems.Add(new RelicDataModel { relicId = type.ToString(), count = count });
            RelicEvent.TriggerNew(type);
        }
        AnalyticsUtils.LogRelicNew(type, count);
        TutorialManager.TryGetInstance()?.TryBeginTutorial(TutorialType.Relic);
    }

    /// <summary>The cost of the next level, if there is one and the relic is at the given level with enough duplicates.</summary>
    public RelicDataManager.RelicUpgradeData? FindAvailableUpgrade(RelicType type, int currentLevel)
    {
        if (FindRelicData(type) is not { } relic || relic.level != currentLevel) return null;
        return RelicDataManager.Instance.FindUpgradeData(currentLevel) is { } cost && relic.count >= cost.count ? cost : null;
    }

    /// <summary>Turns duplicates into a level. The gold is taken by the transaction around this.</summary>
    public bool Upgrade(RelicType type, int currentLevel)
    {
        if (FindAvailableUpgrade(type, currentLevel) is not { } cost || FindRelicData(type) is not { } relic) return false;

        relic.count -= cost.count;
        relic.level++;
        RelicEvent.TriggerUpgrade(type);
        AnalyticsUtils.LogRelicUpgrade(type, relic.level);
        return true;
    }

    public override void OnLoad(RelicV1Model model) => _relicItems =
        [.. model.relicItems.Select(item => new RelicDataModel { relicId = item.id, count = item.count, level = item.level })];

    public override RelicV1Model OnSave() =>
        new([.. _relicItems.Select(relic => new RelicV1Model.RelicItemModel(relic.relicId, relic.count, relic.level))]);
}
