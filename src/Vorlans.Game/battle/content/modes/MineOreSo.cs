using Models;

namespace Content;

/// <param name="ascenditeSpawnCount">How many chunks fly when the ore breaks.</param>
public sealed record MineOreSo(SpriteKey sprite, KoreanNumberModel health, KoreanNumberModel ascendite, int ascenditeSpawnCount);
