using Managers;
using Managers.Persistence;
using Testing;
using UI;

namespace Tests.Shop;

/// <summary>The steps that the shop's and the offers' tests share.</summary>
internal static class Shopping
{
    /// <summary>A player with an income, which the packs and the idle reward are sized by.</summary>
    public static PreparedSave Earning => Saves.WithFighters(level: 7, count: 2);

    public static int Diamonds => UserInfoManager.Instance.Diamonds;

    public static BigInteger Gold => InventoryPersistenceManager.Instance.Gold;

    /// <summary>Presses, and leaves time for the server's answer and for the dialog that follows it.</summary>
    public static void Choose(this GameDriver game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Press(name);
            game.Step(5);
        }
    }

    /// <summary>Presses where the pointer is, as a player does who presses again without moving.</summary>
    public static void Choose(this GameDriver game, Vector2 point)
    {
        game.Press(point);
        game.Step(5);
    }

    /// <summary>Buys something for money in the open shop, and confirms the message.</summary>
    public static void Pay(this GameDriver game, string offer) =>
        game.Choose($"{offer}/Buy", "LocalStore/shop.buy", "InnerMessage/common.ok");

    /// <summary>A first purchase, which brings 400 diamonds.</summary>
    public static void BuyFirstPack(this GameDriver game)
    {
        game.Choose("ShopTab");
        game.Pay("Diamond200");
        game.Choose("Shop/Close");
    }

    public static void WatchAd(this GameDriver game)
    {
        game.Choose("WatchAd");
        game.StepUntil(() => !game.IsVisible("LocalAd"));
        game.Step(5);
    }

    /// <summary>The vorlans go on earning while a test runs, so a minute's income is allowed for.</summary>
    public static void AssertGoldIsAbout(BigInteger expected) =>
        Assert.InRange(Gold, expected, expected + 60 * ShopRates.Now().goldPerSecond);

    public static void AssertNoOverlay(this GameDriver game) =>
        Assert.DoesNotContain(["ShopLoading", "ShopConfirm", "InnerMessage", "LocalStore", "LoadingDialog/Spinner"], game.IsVisible);
}
