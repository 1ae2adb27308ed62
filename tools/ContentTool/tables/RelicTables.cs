/*
 * Turns the relic source into the relic list, whose icon and text keys follow from the relic type,
 * and into the upgrade steps.
 */
using Content;
using Managers.Data;

namespace ContentTool;

public static class RelicTables
{
    public static List<RelicSo> Relics(RelicsSource source) =>
    [
        .. source.Relics.Select(relic => new RelicSo(
            relic.Type,
            relic.ValueType,
            new($"icon/relic/{relic.Type}"),
            $"content.relic.{relic.Type}.title",
            $"content.relic.{relic.Type}.description",
            relic.StartValue,
            relic.IncreaseValue)),
    ];

    /// <summary>
    /// Counts rise by a fixed step, 5, 8, 11 from a first count of 5 and a step of 3, while prices
    /// follow the level cost along the Levels ramp.
    /// </summary>
    public static List<RelicDataManager.RelicUpgradeData> Upgrades(Economy economy, RelicsSource.UpgradeRules rules) =>
    [
        .. Enumerable.Range(0, rules.MaxLevel).Select(index => new RelicDataManager.RelicUpgradeData(
            rules.FirstCount + index * rules.CountStep,
            Amounts.Round(economy.LevelCost[rules.Levels.At(index, rules.MaxLevel)] * rules.PriceShare))),
    ];
}
