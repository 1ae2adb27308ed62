/*
 * Describes one mine floor: its price, background, ore and seats.
 */
using Models;

namespace Content;

public sealed record MineFloorSo(
    string floorId, KoreanNumberModel unlockPrice, SpriteKey background, MineOreSo ore, IReadOnlyList<string> seatIds);
