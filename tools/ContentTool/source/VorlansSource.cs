/*
 * Carries the fighter types with their upgrade and ascension rules, from which VorlanTables builds
 * the vorlans.
 */
using Content;
using Enums;

namespace ContentTool;

/// <summary>
/// A fighter's place in Types is cast to its VorlanType and also decides which levels its prices
/// start from, so the order of the entries matters.
/// </summary>
public sealed record VorlansSource(
    int CrowdTargets,
    double CrowdHandicap,
    int StrikeFrame,
    VorlansSource.UpgradeRules Upgrades,
    VorlansSource.AscensionRules Ascension,
    VorlansSource.Fighter[] Types)
{
    public sealed record UpgradeRules(int Count, double DamageStep, double FirstPriceShare, double PriceGrowth);

    public sealed record AscensionRules(int Count, double FirstPriceSeconds, int LeastPricePerLevel, double PriceGrowth);

    public sealed record Fighter(
        string Name,
        float AttackSpeed,
        float AttackRange,
        WeaponData Weapon,
        DeathEffectType DeathEffect = DeathEffectType.None,
        float FloatingDistance = 0,
        bool IsRainbow = false);
}
