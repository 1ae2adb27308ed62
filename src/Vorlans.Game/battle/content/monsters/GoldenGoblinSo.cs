/*
 * Describes a goblin, with loot given per damage and no health.
 */
using Models;

namespace Content;

public sealed record GoldenGoblinSo(string id, SpriteKey sprites, float defaultSpeed, KoreanNumberModel lootGoldPerDamage);
