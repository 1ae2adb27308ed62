/*
 * Holds the fixed price lists of the shop and knows how to size, name and buy each entry. A gold
 * or ascendite pack has no fixed content: its amount is the current income rate times its seconds.
 * Buy passes the item on to the ShopManager call for its type.
 */
using Enums;
using Events;
using Managers;
using Tools;

namespace UI;

/// <summary>Something that diamonds buy. The price only gates the confirmation: the server does the charging.</summary>
/// <param name="tier">Its place among the packs of its type, from 0.</param>
/// <param name="seconds">The time whose income it is worth.</param>
public sealed record ShopItem(ItemType type, int tier, int price, int seconds)
{
    private const int Hour = 3600;

    public static readonly IReadOnlyList<ShopItem> Gold = Packs(ItemType.Gold,
        (150, Constants.ShopGold1Multiplier), (375, Constants.ShopGold2Multiplier), (900, Constants.ShopGold3Multiplier));

    public static readonly IReadOnlyList<ShopItem> Ascendite = Packs(ItemType.Ascendite,
        (200, Constants.ShopAscendite1Multiplier),
        (500, Constants.ShopAscendite2Multiplier),
        (1200, Constants.ShopAscendite3Multiplier));

    /// <summary>
    /// The seconds are the length of the skip itself: 2 * 3600 = 7200 for the first pack, 604800
    /// for the last.
    /// </summary>
    public static readonly IReadOnlyList<ShopItem> FastForward = Packs(ItemType.FastForward,
        (200, 2 * Hour), (300, 4 * Hour), (500, 8 * Hour), (1200, 24 * Hour), (3000, 72 * Hour), (6000, 168 * Hour));

    public static readonly ShopItem StageBooster = new(ItemType.StageBooster, 0, 1200, 0);

    public static string FormatTime(int seconds) => Utils.ToLocalizedTimeFormat(seconds, includeSeconds: false, ignoreRest: true);

    /// <summary>What a gold or ascendite pack holds; null for any other item.</summary>
    public BigInteger? AmountAt(ShopRates rates) => type switch
    {
        ItemType.Gold => rates.goldPerSecond * seconds,
        ItemType.Ascendite => rates.ascenditePerSecond * seconds,
        _ => null,
    };

    /// <summary>
    /// Uses the amount where there is one, else the time, so fast-forward packs are named by their
    /// length. The booster has neither and takes a fixed text.
    /// </summary>
    public string NameAt(ShopRates rates) => type switch
    {
        ItemType.StageBooster => Texts.Get("stageDetail.booster"),
        _ => $"{AmountAt(rates)?.ToLocalizedNumber() ?? FormatTime(seconds)} {Texts.Get($"shop.item.{type}")}",
    };

    public void Buy(ShopRates rates)
    {
        var shop = ShopManager.Instance;
        // The 0 stands in only for fast-forward and the booster, whose calls below do not use it.
        var amount = AmountAt(rates) ?? 0;
        // The tier is cast straight to the enum, so the order of the packs above has to match the
        // order of the enum's values.
        if (type == ItemType.Gold) shop.BuyGold((BuyGoldType)tier, rates.goldPerSecond, amount);
        else if (type == ItemType.Ascendite) shop.BuyAscendite((BuyAscenditeType)tier, rates.ascenditePerSecond, amount);
        else if (type == ItemType.FastForward) shop.BuyFastForward((BuyFastForwardType)tier);
        else shop.BuyStageBooster();
    }

    /// <summary>
    /// The tier is the position in the argument list, so moving a pack changes its picture and what
    /// Buy asks for.
    /// </summary>
    private static ShopItem[] Packs(ItemType type, params (int Price, int Seconds)[] packs) =>
        [.. packs.Select((pack, tier) => new ShopItem(type, tier, pack.Price, pack.Seconds))];
}
