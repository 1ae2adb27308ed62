using Models;

namespace Content;

/// <param name="id">Also names the monster's pool.</param>
/// <param name="defaultSpeed">World units a second.</param>
/// <param name="CombatPower">What the gold rate of a stage level weighs its vorlans against.</param>
public abstract record AbstractMonsterSo(
    string id, SpriteKey sprites, float defaultSpeed, KoreanNumberModel defaultHealth, KoreanNumberModel CombatPower);
