using Models;

namespace Content;

/// <param name="lootAscendite">For the whole boss, paid a hundredth at a time.</param>
public sealed record DungeonBossSo(
    string id, SpriteKey sprites, KoreanNumberModel health, KoreanNumberModel lootGoldPerDamage, KoreanNumberModel lootAscendite);
