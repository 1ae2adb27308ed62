using Models;

namespace Content;

/// <summary>A monster of the ascend levels, which pays for every hit.</summary>
public sealed record AscendMonsterSo(
    string id,
    SpriteKey sprites,
    float defaultSpeed,
    KoreanNumberModel defaultHealth,
    KoreanNumberModel CombatPower,
    KoreanNumberModel lootGoldPerDamage) : AbstractMonsterSo(id, sprites, defaultSpeed, defaultHealth, CombatPower);
