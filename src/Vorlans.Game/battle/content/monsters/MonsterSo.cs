using Models;

namespace Content;

/// <summary>A monster of the normal levels, which pays when it dies.</summary>
public sealed record MonsterSo(
    string id,
    SpriteKey sprites,
    float defaultSpeed,
    KoreanNumberModel defaultHealth,
    KoreanNumberModel CombatPower,
    KoreanNumberModel lootGold) : AbstractMonsterSo(id, sprites, defaultSpeed, defaultHealth, CombatPower);
