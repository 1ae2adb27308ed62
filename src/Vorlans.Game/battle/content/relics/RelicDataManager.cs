using Content;
using Enums;
using Models;
using Tools;

namespace Managers.Data;

public sealed class RelicDataManager : PersistentSingleton<RelicDataManager>
{
    private readonly IReadOnlyList<RelicUpgradeData> _relicUpgradeData = GameContent.Current.RelicUpgrades;

    public IReadOnlyList<RelicSo> relicData { get; } = GameContent.Current.Relics;

    public RelicSo GetRelicData(RelicType relicType) =>
        relicData.FirstOrDefault(relic => relic.type == relicType) ?? throw ContentException.Missing("relic", relicType);

    /// <summary>What it takes to raise a relic from this level; null at the last level, which the table's length gives.</summary>
    public RelicUpgradeData? FindUpgradeData(int level) => level < _relicUpgradeData.Count ? _relicUpgradeData[level - 1] : null;

    public sealed record RelicUpgradeData(int count, KoreanNumberModel price);
}
