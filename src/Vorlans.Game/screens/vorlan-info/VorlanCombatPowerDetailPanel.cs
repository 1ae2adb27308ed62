/*
 * Splits a vorlan's power into lines, each one its base power times one multiplier, worked out
 * afresh at each Initialize.
 */
using Tools;
using Vorlen;

namespace UI;

/// <summary>Where a vorlan's combat power comes from. Each share is worked out by itself, so they need not add up to the total.</summary>
public sealed class VorlanCombatPowerDetailPanel : Component
{
    public required ReplaceableTextMesh totalCombatPowerText { get; init; }

    public required ReplaceableTextMesh vorlanCombatPowerText { get; init; }

    public required ReplaceableTextMesh upgradeCombatPowerText { get; init; }

    public required ReplaceableTextMesh relicCombatPowerText { get; init; }

    public required ReplaceableTextMesh sacrificeCombatPowerText { get; init; }

    public required ReplaceableTextMesh ascendCombatPowerText { get; init; }

    public void Initialize(Vorlan vorlan)
    {
        var power = vorlan.data.CombatPower.Number;
        double upgrade = vorlan.UpgradeAttackDamageMultiplier, relic = vorlan.RelicAttackDamageMultiplier;

        totalCombatPowerText.SetText(vorlan.CombatPower.ToLocalizedNumber());
        vorlanCombatPowerText.SetText(power.ToLocalizedNumber());
        // The upgrade multiplier includes the base as 1, which is taken off: base 200 at 1.5 shows
        // 100.
        upgradeCombatPowerText.SetText(Share(upgrade - 1));
        relicCombatPowerText.SetText(Share(relic));
        sacrificeCombatPowerText.SetText(Share(vorlan.SacrificeAttackDamageMultiplier));
        // Ascension works on upgrade and relic together, with the base's 1 left in: 200 * (1.5 +
        // 0.5) * 0.25 shows 100.
        ascendCombatPowerText.SetText(Share((upgrade + relic) * vorlan.AscendAttackDamageMultiplier));

        // The product is a double, so very large powers lose their last digits, and the fraction
        // is cut off.
        string Share(double multiplier) => new BigInteger((double)power * multiplier).ToLocalizedNumber();
    }
}
