using Enums;

namespace Server;

/// <summary>Some hours of income for a price in diamonds.</summary>
internal readonly record struct Pack(int Price, int Hours)
{
    // Each list is in the order of its enumeration.
    private static readonly Pack[] Gold = [new(150, 2), new(375, 8), new(900, 24)];
    private static readonly Pack[] Ascendite = [new(200, 2), new(500, 8), new(1200, 24)];
    private static readonly Pack[] FastForward =
        [new(200, 2), new(300, 4), new(500, 8), new(1200, 24), new(3000, 72), new(6000, 168)];

    public int Seconds => Hours * 3600;

    public static Pack Of(BuyGoldType type) => Gold[(int)type];

    public static Pack Of(BuyAscenditeType type) => Ascendite[(int)type];

    public static Pack Of(BuyFastForwardType type) => FastForward[(int)type];
}
