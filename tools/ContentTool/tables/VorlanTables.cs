/*
 * Builds a vorlan for each level that the fighter types cover, and a type entry with upgrades for
 * each fighter. Kinds pairs every level with its soul gauge and passes both to Kind, which takes
 * the looks and weapon from the type's fighter and the figures from the economy. StageTables also
 * calls SoulGauge, so the sacrifice steps of a stage and the worth of a vorlan share one scale.
 */
using Content;
using Enums;
using Models;
using Tools;

namespace ContentTool;

public sealed class VorlanTables(Economy economy, VorlansSource source, StageRulesSource.SacrificeRules sacrifice)
{
    public List<VorlanSo> Kinds()
    {
        var soulGauges = Amounts.Rising(Economy.Levels.Select(level => SoulGauge(economy, sacrifice, level)));
        // Both sequences start at the same level, which keeps each gauge with its own level, and
        // Zip ends at the last level that has a fighter.
        return [.. Economy.Levels.Take(source.Types.Length * VorlanTypeHelper.LevelsPerType).Zip(soulGauges, Kind)];
    }

    /// <summary>
    /// Upgrades are priced from the first level of a type's block, index * LevelsPerType + 1, so
    /// the first type uses the price at level 1.
    /// </summary>
    public List<VorlanTypeSo> Types() =>
    [
        .. source.Types.Select((fighter, index) => new VorlanTypeSo(
            (VorlanType)index,
            $"content.vorlan.{fighter.Name}",
            Upgrades(economy.Price[index * VorlanTypeHelper.LevelsPerType + 1]))),
    ];

    /// <summary>Follows damage, so that a merged vorlan is worth a little more at the altar than the two that made it.</summary>
    public static double SoulGauge(Economy economy, StageRulesSource.SacrificeRules sacrifice, double level) =>
        sacrifice.FirstSoulGauge * economy.Damage[level] / economy.Damage[Constants.SacrificeMinLevel];

    private VorlanSo Kind(int level, KoreanNumberModel soulGauge)
    {
        var type = VorlanTypeHelper.GetType(level);
        var fighter = source.Types[(int)type];
        // True unless the weapon is Instant or fires a Simple projectile; such weapons get neither
        // the handicap nor the area multiplier.
        var hitsCrowds = fighter.Weapon is not ({ kind: WeaponKind.Instant } or { projectile: ProjectileKind.Simple });
        // Dividing by the attack speed turns damage per second into damage per hit: 300 at 2
        // attacks a second and a handicap of 1.5 is 100. Combat power keeps the undivided damage,
        // so it does not vary with the weapon.
        return new VorlanSo(
            id: $"vorlan{level}",
            level,
            type,
            Amounts.Round(economy.Price[level]),
            (float)economy.MergeChance(level),
            fighter.AttackSpeed,
            attackDamage: Amounts.Round(economy.Damage[level] / fighter.AttackSpeed / (hitsCrowds ? source.CrowdHandicap : 1)),
            fighter.AttackRange,
            CombatPower: Amounts.Round(economy.Damage[level]),
            soulGauge,
            AscendPrices(level),
            fighter.Weapon,
            fighter.DeathEffect,
            Picture("portrait"),
            Picture("body"),
            Picture("legs"),
            Picture("attack-legs"),
            Picture("idle"),
            Picture("attack"),
            source.StrikeFrame,
            aoeMultiplier: hitsCrowds ? source.CrowdTargets : 1,
            floatingDistance: fighter.FloatingDistance,
            isRainbow: fighter.IsRainbow);

        SpriteKey Picture(string part) => new($"fighter/{level}/{part}");
    }

    private List<KoreanNumberModel> AscendPrices(int level)
    {
        var rules = source.Ascension;
        // The floor rises with the level: at 3 per level, a level 20 vorlan starts at no less than
        // 60, however low the ascendite rate.
        var first = Math.Max(economy.AscenditeRate(level) * rules.FirstPriceSeconds, rules.LeastPricePerLevel * level);
        return Amounts.Rising(Enumerable.Range(0, rules.Count).Select(step => first * Math.Pow(rules.PriceGrowth, step)));
    }

    private VorlanUpgradeSo Upgrades(double vorlanPrice)
    {
        var rules = source.Upgrades;
        // The damage multiplier grows by addition and the price by a factor. Using step + 1 lets
        // the first upgrade already help: a step of 0.25 gives 1.25, 1.5, 1.75.
        return new([.. Enumerable.Range(0, rules.Count).Select(step => new VorlanUpgradeSo.VorlanUpgradeData(
            Amounts.Round(vorlanPrice * rules.FirstPriceShare * Math.Pow(rules.PriceGrowth, step)),
            (float)(1 + rules.DamageStep * (step + 1))))]);
    }
}
