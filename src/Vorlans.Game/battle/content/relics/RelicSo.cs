/*
 * Describes a relic and works out its value at a level.
 */
using Enums;

namespace Content;

public sealed record RelicSo(
    RelicType type,
    RelicSo.RelicValueType valueType,
    SpriteKey sprite,
    LocalizedText title,
    LocalizedText description,
    int startValue,
    int increaseValue)
{
    /// <summary>How the value is shown.</summary>
    public enum RelicValueType
    {
        PositivePercentage,
        NegativePercentage,
        PositiveSecond,
        NegativeSecond,
    }

    /// <summary>
    /// Levels count from 1: start 5 and increase 2 give 5 + 2 * 2 = 9 at level 3.
    /// </summary>
    public int GetValue(int level) => startValue + increaseValue * (level - 1);
}
