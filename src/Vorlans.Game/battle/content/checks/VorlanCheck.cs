/*
 * Checks the vorlans and their types. Run first tests ids and rising values over the whole list,
 * then Check looks at each vorlan alone, with its level expected from its place in the list. A
 * second Check does the upgrades of each type. A fault is noted and checking goes on, but a vorlan
 * with an unsound attackDamage skips the tests that calculate with it.
 */
using Enums;
using Tools;

namespace Content;

internal static class VorlanCheck
{
    private const float ShortestFrame = 1 / 60f;

    /// <summary>Five small gems and two big ones.</summary>
    private const int MaxAscendLevel = 15;

    /// <summary>The side modes halve damage for a tick, and while burning they divide that by ten before multiplying.</summary>
    private const int LeastSideModeDps = 20;

    public static void Run(GameContent content, Faults faults)
    {
        var vorlans = content.Vorlans;
        var file = faults.In(ContentFiles.Vorlans);
        file.Unique(vorlans.Select(vorlan => vorlan.id));
        file.Rising("price", vorlans, vorlan => vorlan.price, vorlan => vorlan.id);
        file.Rising("CombatPower", vorlans, vorlan => vorlan.CombatPower, vorlan => vorlan.id);
        file.Rising("soulGauge", vorlans, vorlan => vorlan.soulGauge, vorlan => vorlan.id);

        BigInteger previousPower = 0;
        for (var index = 0; index < vorlans.Count; index++)
        {
            var (vorlan, record) = (vorlans[index], file.Within(vorlans[index].id));
            Check(vorlan, index + 1, record);
            // After an unsound attackDamage, previousPower stays at the last sound vorlan, and the
            // next one is compared with that.
            if (!record.Rate("attackDamage", vorlan.attackDamage))
                continue;
            record.Require(vorlan.DefaultDungeonDps >= LeastSideModeDps, "its damage is too small for the mine and the dungeon");
            record.Require(vorlan.SimpleCombatPower > previousPower, "its damage a second fails to rise");
            previousPower = vorlan.SimpleCombatPower;
        }

        faults.In(ContentFiles.VorlanTypes).EachOnce(content.VorlanTypes.Select(type => type.vorlanType));
        foreach (var type in content.VorlanTypes)
            Check(type, faults.In(ContentFiles.VorlanTypes, type.vorlanType));
    }

    private static void Check(VorlanSo vorlan, int level, RecordCheck record)
    {
        record.Require(vorlan.level == level, $"its level should be {level}");
        // Levels above 100 fail before GetType is asked.
        record.Require(level <= 100 && vorlan.VorlanType == VorlanTypeHelper.GetType(level), "its type is not that of its level");
        record.Require(vorlan.craftPercentage is >= 50 and <= 100, "its merge chance is outside 50 to 100");

        // At 50 frames a second while burning, a frame lasts 0.02 s and passes; at 80 it lasts
        // 0.0125 s and fails. A speed of zero would give an infinite frame, hence the separate
        // test of attackSpeed.
        var burningFrame = 1 / (vorlan.attackSpeed * Constants.BurningVorlanSpeedMultiplier * VorlanSo.AttackFrameCount);
        record.Require(vorlan.attackSpeed > 0 && burningFrame >= ShortestFrame, "a frame is shorter than 1/60 s while burning");
        record.Require(vorlan.attackSpriteIdx is >= 0 and < VorlanSo.AttackFrameCount, "it strikes on a frame that it lacks");
        record.Require(IsComplete(vorlan.weapon), "its weapon lacks a value that its kind needs");

        record.Require(vorlan.ascendPrices.Count <= MaxAscendLevel, "it ascends further than the gems can show");
        record.Rising("ascend price", vorlan.ascendPrices, price => price);
    }

    private static void Check(VorlanTypeSo type, RecordCheck record)
    {
        var upgrades = type.vorlanUpgradeData.vorlanUpgradeData;
        record.Text(type.vorlanName);
        record.Rising("price", upgrades, upgrade => upgrade.price);

        // Starting from 1 means that the first upgrade must already raise damage.
        var previous = 1f;
        foreach (var upgrade in upgrades)
        {
            record.Require(upgrade.attackDamageMultiplier > previous, "attackDamageMultiplier fails to rise");
            previous = upgrade.attackDamageMultiplier;
        }
    }

    /// <summary>
    /// A kind that is not named here passes. An explosive projectile needs a radius besides its
    /// speed, so speed 5 with radius 0 fails, while a projectile of another kind than Explosive or
    /// None passes with those values.
    /// </summary>
    private static bool IsComplete(WeaponData weapon) => weapon.kind switch
    {
        WeaponKind.InstantAoE => weapon.radius > 0,
        WeaponKind.Sector => weapon.sectorAngle > 0,
        WeaponKind.Projectile => weapon is { projectileSpeed: > 0, projectile: not ProjectileKind.None }
            and not { projectile: ProjectileKind.Explosive, radius: <= 0 },
        _ => true,
    };
}
