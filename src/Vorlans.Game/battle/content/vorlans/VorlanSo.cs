using Enums;
using Managers;
using Managers.Persistence;
using Models;
using Tools;

namespace Content;

/// <summary>The kind of vorlan of one merge level.</summary>
/// <param name="craftPercentage">The chance that two vorlans of this level merge.</param>
/// <param name="attackSpeed">Attacks a second.</param>
/// <param name="ascendPrices">Entry a is the ascendite that an attempt from ascend level a costs.</param>
/// <param name="attackSpriteIdx">The attack frame on which the weapon fires.</param>
/// <param name="floatingDistance">How far the figure bobs up and down; zero when it stands.</param>
public sealed record VorlanSo(
    string id,
    int level,
    VorlanType VorlanType,
    KoreanNumberModel price,
    float craftPercentage,
    float attackSpeed,
    KoreanNumberModel attackDamage,
    float attackRange,
    KoreanNumberModel CombatPower,
    KoreanNumberModel soulGauge,
    IReadOnlyList<KoreanNumberModel> ascendPrices,
    WeaponData weapon,
    DeathEffectType DeathEffectType,
    SpriteKey sprite,
    SpriteKey bodySprite,
    SpriteKey legSprite,
    SpriteKey attackLegSprite,
    SpriteKey idleSprites,
    SpriteKey attackSprites,
    int attackSpriteIdx,
    int aoeMultiplier = 1,
    float attackYAdjustment = 0,
    float attackBodyYAdjustment = 0,
    float floatingDistance = 0,
    bool isRainbow = false)
{
    /// <summary>The length of every vorlan's attack animation.</summary>
    public const int AttackFrameCount = 8;

    public KoreanNumberModel SellingPrice => price / Constants.SellingPriceDivisor;

    public BigInteger SimpleCombatPower => attackDamage.Number * (int)(attackSpeed * 100) / 100;

    public BigInteger DefaultDungeonDps => attackDamage.Number * (int)(attackSpeed * aoeMultiplier * 100) / 100;

    private float UpgradeMultiplier => UpgradePersistenceManager.Instance.GetAttackDamageMultiplier(VorlanType);

    /// <summary>Null at the top ascend level.</summary>
    public KoreanNumberModel? GetAscendPrice(int ascendLevel) =>
        ascendLevel < ascendPrices.Count ? ascendPrices[ascendLevel] : null;

    /// <summary>The bonuses are those of the mine or of the dungeon, in percent.</summary>
    public BigInteger GetSideModeCombatPower(int ascendLevel, float relic, float sacrifice, float guild) => CombatPower.Number
        * (int)((ascendLevel / 10f + 1) * (UpgradeMultiplier + relic / 100 + sacrifice / 100 + guild / 100) * 100) / 100;

    public BigInteger GetDungeonDps(int ascendLevel) => GetSideModeDps(ascendLevel, UpgradeMultiplier,
        RelicManager.Instance.dungeonDamageMultiplier
        + SacrificeManager.Instance.passiveDungeonDamagePercentage
        + GuildManager.Instance.dungeonDamageMultiplier);

    public BigInteger GetMineDps(int ascendLevel) => GetSideModeDps(ascendLevel, UpgradeMultiplier,
        RelicManager.Instance.mineDamageMultiplier
        + SacrificeManager.Instance.passiveMineDamagePercentage
        + GuildManager.Instance.mineDamageMultiplier);

    /// <summary>The rule that the dungeon and the mine share; they differ only in which bonuses count.</summary>
    public BigInteger GetSideModeDps(int ascendLevel, float upgradeMultiplier, int bonusPercentage)
    {
        var hundredths = (1 + 0.1f * ascendLevel) * (upgradeMultiplier + bonusPercentage / 100f) * 100;
        return DefaultDungeonDps * (int)MathF.Round(hundredths, MidpointRounding.ToEven) / 100;
    }
}
