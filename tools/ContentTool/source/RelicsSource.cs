/*
 * Holds the relics and their upgrade rules, from which RelicTables builds the relic and upgrade
 * tables, while the dungeon bosses draw their drops from the same list.
 */
using Content;
using Enums;

namespace ContentTool;

public sealed record RelicsSource(RelicsSource.UpgradeRules Upgrades, RelicsSource.Relic[] Relics)
{
    public sealed record UpgradeRules(int MaxLevel, Ramp Levels, double PriceShare, int FirstCount, int CountStep);

    public sealed record Relic(RelicType Type, RelicSo.RelicValueType ValueType, int StartValue, int IncreaseValue);
}
