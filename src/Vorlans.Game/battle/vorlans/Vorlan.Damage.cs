/*
 * Combines upgrades, relics, sacrifices, the guild, ascension and burning into the damage and
 * combat power of one vorlan. Each event handler checks that the change concerns this vorlan's
 * damage, reads its share anew from the manager that owns it, and ends in `PushDamage`. The weapon
 * works with the last number it was handed, so new code that changes an input must push as well.
 * The combat powers are computed on every read and need no push.
 */
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Tools;

namespace Vorlen;

// Damage is worked out only when one of its inputs changes, and then handed to the weapon.
public sealed partial class Vorlan :
    IEventListener<VorlanUpgradeEvent>, IEventListener<RelicEvent>, IEventListener<SacrificeEvent>, IEventListener<GuildEvent>
{
    /// <summary>
    /// For combat power only, which counts faster attacks as strength. `AttackDamage` takes the
    /// damage factor alone, since speed already acts through `FrameDelay`.
    /// </summary>
    private const float BurningPowerMultiplier = Constants.BurningVorlanDamageMultiplier * Constants.BurningVorlanSpeedMultiplier;

    private bool _isBurning;

    /// <summary>
    /// Starts at 1 while the other shares start at 0, so a vorlan without bonuses has a sum of
    /// exactly 1.
    /// </summary>
    public float UpgradeAttackDamageMultiplier { get; private set; } = 1;

    public float RelicAttackDamageMultiplier { get; private set; }

    public float SacrificeAttackDamageMultiplier { get; private set; }

    public float GuildAttackDamageMultiplier { get; private set; }

    public float AscendAttackDamageMultiplier => .1f * AscendLevel;

    public bool IsBurning => _isBurning || UserInfoManager.Instance.BurningPass;

    /// <summary>
    /// The shares add up and ascension multiplies their sum. With an upgrade of 1, a relic share of
    /// .5 and ascension level 10, it is 1.5 * 2 = 3.
    /// </summary>
    public float AttackDamageMultiplier =>
        (UpgradeAttackDamageMultiplier + RelicAttackDamageMultiplier + SacrificeAttackDamageMultiplier + GuildAttackDamageMultiplier)
        * (AscendAttackDamageMultiplier + 1);

    /// <summary>
    /// The relic's burning bonus is added after the ascension factor, so ascension does not enlarge
    /// it.
    /// </summary>
    public float BurningAttackDamageMultiplier =>
        AttackDamageMultiplier + (IsBurning ? RelicManager.Instance.burningDamageMultiplier / 100f : 0);

    /// <summary>
    /// Only the part above the base is scaled. A base of 200 at a multiplier of 1.5 gives 200 + 200
    /// * 50 / 100 = 300.
    /// </summary>
    public BigInteger AttackDamage => data.attackDamage.Number + Scale(
        data.attackDamage.Number, BurningAttackDamageMultiplier * (IsBurning ? Constants.BurningVorlanDamageMultiplier : 1) - 1);

    public BigInteger CombatPower => Scale(data.CombatPower.Number, AttackDamageMultiplier);

    public BigInteger BurningCombatPower =>
        Scale(data.CombatPower.Number, BurningAttackDamageMultiplier * (IsBurning ? BurningPowerMultiplier : 1));

    /// <summary>What sacrificing it is worth.</summary>
    public BigInteger SoulGauge => data.soulGauge.Number + data.soulGauge.Number * AscendLevel / 10;

    /// <summary>
    /// The manager counts in percent, so 25 becomes a share of .25.
    /// </summary>
    public void InitializeRelicDamageMultiplier()
    {
        RelicAttackDamageMultiplier = RelicManager.Instance.attackDamageMultiplier / 100f;
        PushDamage();
    }

    /// <summary>
    /// Needs a seat, because the percentage is looked up by the stage the vorlan sits on. The share
    /// stays 0 until this has run.
    /// </summary>
    public void InitializeSacrificeDamageMultiplier()
    {
        SacrificeAttackDamageMultiplier = SacrificeManager.Instance.GetDamagePercentage(StageId) / 100f;
        PushDamage();
    }

    public void InitializeGuildDamageMultiplier()
    {
        GuildAttackDamageMultiplier = GuildManager.Instance.stageDamageMultiplier / 100f;
        PushDamage();
    }

    public void OnEvent(VorlanUpgradeEvent eventType)
    {
        if (eventType.vorlanType == data.VorlanType) InitializeUpgradeDamageMultiplier();
    }

    /// <summary>
    /// The burning bonus is read live and has no share to refresh, but the weapon still needs the
    /// new damage, which this call pushes.
    /// </summary>
    public void OnEvent(RelicEvent eventType)
    {
        if (eventType.relicType is RelicType.AttackDamage or RelicType.BurningDamage) InitializeRelicDamageMultiplier();
    }

    public void OnEvent(SacrificeEvent eventType)
    {
        if (eventType.eventType is SacrificeEventType.ChangeEffect or SacrificeEventType.SacrificeLevelUp)
            InitializeSacrificeDamageMultiplier();
    }

    public void OnEvent(GuildEvent eventType)
    {
        if (eventType.eventType == GuildEventType.GuildSkillChange) InitializeGuildDamageMultiplier();
    }

    /// <summary>A multiplier counts in whole hundredths.</summary>
    private static BigInteger Scale(BigInteger amount, float multiplier) => amount * (int)(multiplier * 100) / 100;

    private void InitializeUpgradeDamageMultiplier()
    {
        UpgradeAttackDamageMultiplier = UpgradePersistenceManager.Instance.GetAttackDamageMultiplier(data.VorlanType);
        PushDamage();
    }

    private void OnBurningStart() => SetBurning(true);

    private void OnBurningStop() => SetBurning(false);

    /// <summary>
    /// The flag must change before the push, since `AttackDamage` reads it.
    /// </summary>
    private void SetBurning(bool isBurning)
    {
        _isBurning = isBurning;
        figure.SetBurning(isBurning);
        PushDamage();
    }

    private void PushDamage() => weapon.SetAttackDamage(AttackDamage);
}
