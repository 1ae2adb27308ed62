/*
 * Turns a vorlan level into its group of five by integer division, so VorlanType must stay in
 * level order.
 */
namespace Enums;

public static class VorlanTypeHelper
{
    public const int LevelsPerType = 5;
    private const int MaxLevel = 100;

    /// <summary>
    /// Level 6 gives (6 - 1) / 5 = 1, Vorlan6To10. Zero and negative levels land in the first
    /// group; 101 throws.
    /// </summary>
    public static VorlanType GetType(int level) => level switch
    {
        <= LevelsPerType => VorlanType.Vorlan1To5,
        <= MaxLevel => (VorlanType)((level - 1) / LevelsPerType),
        _ => throw new ArgumentOutOfRangeException(nameof(level), $"Level is out of range! : {level}"),
    };
}
