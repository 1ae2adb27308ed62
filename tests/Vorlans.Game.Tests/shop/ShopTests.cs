/*
 * Tests the shop from the press of a key to the balance after a restart. Items priced in diamonds
 * go through Buy, Confirm and a closing message, while packs sold for money go through the
 * LocalStore dialog, which Pay wraps. Failures are made by stopping or stalling the driver's
 * network, or by putting a Wiretap in its place, and the network must be put back before a later
 * request can succeed. Expected sums rest on the first pack being doubled: Diamond200 brings 400.
 */
using Art;
using Events;
using Managers;
using Managers.Persistence;
using Testing;
using Tools;
using UI;
using static Tests.Shop.Shopping;

namespace Tests.Shop;

public sealed class ShopTests
{
    private const string Ok = "InnerMessage/common.ok";

    private static BigInteger Ascendite => InventoryPersistenceManager.Instance.Ascendite;

    [Fact]
    public void EveryItemIsChargedAtItsShownPriceAndKept()
    {
        // Fighters bring gold and miners bring ascendite; without both, items sized by income
        // could not be measured.
        using var game = GameDriver.Start(Earning.WithStages(4).WithMiners(floor: 1, 20, 20), frameRate: 20);
        game.Choose("ShopTab");
        // As the first pack it is doubled to 22,000 diamonds, out of which the whole loop is paid.
        game.Pay("Diamond11000");

        foreach (var item in (ShopItem[])[.. ShopItem.Gold, .. ShopItem.Ascendite, ShopItem.StageBooster, .. ShopItem.FastForward])
        {
            // Balances and rates are taken afresh before each purchase, since earlier items and
            // running income have changed them.
            var (diamonds, gold, ascendite, rates) = (Diamonds, Gold, Ascendite, ShopRates.Now());
            // Tiers count from 0 but the keys' names from 1, so tier 0 of Gold is pressed as
            // Gold1/Buy.
            game.Choose($"{item.type}{item.tier + 1}/Buy", "Confirm", Ok);

            Assert.Equal(diamonds - item.price, Diamonds);
            if (item.type != ItemType.Ascendite) AssertGoldIsAbout(gold + rates.goldPerSecond * item.seconds);
            else Assert.InRange((Ascendite - ascendite) / rates.ascenditePerSecond, item.seconds, item.seconds + 60);
            if (item.type != ItemType.FastForward) continue;

            Assert.False(game.IsVisible("Shop"));
            // A fast-forward closes the shop and ends in a dialog of its own, so the shop is
            // opened again for the next item.
            game.StepUntil(() => game.IsVisible("FastForwardDialog/Close"));
            game.Choose("FastForwardDialog/Close", "ShopTab");
        }

        var held = (Diamonds, Gold, Ascendite);
        game.Restart();
        // Miners may have added to the ascendite since, so only a loss would be wrong; diamonds
        // have no income and must match exactly.
        Assert.True(Ascendite >= held.Ascendite);
        Assert.Equal(held.Diamonds, Diamonds);
        AssertGoldIsAbout(held.Gold);
        Assert.Equal(1, UserInfoManager.Instance.StageBoosterCount);
    }

    [Fact]
    public void OnlyTheFirstPackIsDoubled()
    {
        using var game = GameDriver.Start(Earning);
        game.Choose("ShopTab");
        Assert.Contains("1,000+1,000", game.AllText("Diamond1000"));

        foreach (var size in (int[])[500, 200, 1000, 3500, 11000]) game.Pay($"Diamond{size}");

        Assert.Contains("1,000", game.AllText("Diamond1000"));
        // Only the 500 bought first counts twice: 1,000 + 200 + 1,000 + 3,500 + 11,000.
        Assert.Equal(16_700, Diamonds);
        game.AssertNoOverlay();
    }

    [Fact]
    public void AFirstPackStaysUnderThePointerAndTheStoreSaysWhatWillArrive()
    {
        using var game = GameDriver.Start(Earning);
        game.Choose("ShopTab", "Diamond11000/Buy");
        // Noted before the purchase, to show afterwards that the pack has not moved and a second
        // press at the same place meets it again.
        var pack = game.PointOf("Diamond11000/Buy");
        Assert.Contains(Utils.SetText(Texts.Get("product.diamonds"), "11,000+11,000"), game.AllText("LocalStore"));
        game.Choose("LocalStore/shop.buy", Ok);
        Assert.Equal(22_000, Diamonds);

        Assert.Equal(pack, game.PointOf("Diamond11000/Buy"));
        game.Choose(pack);
        Assert.Contains(Utils.SetText(Texts.Get("product.diamonds"), "11,000"), game.AllText("LocalStore"));
        game.Choose("LocalStore/shop.buy", Ok);
        // The second purchase adds 11,000 and not 22,000, just as the store dialog announced.
        Assert.Equal(33_000, Diamonds);
    }

    [Fact]
    public void TheBoosterKeyIsGreyWhileNoneIsHeldAndStillSaysWhy()
    {
        using var game = GameDriver.Start(Earning);
        game.Choose("StageInfo");
        Assert.Equal(Palette.Grey, game.Find<ButtonLook>("UseBooster").Color);
        // Grey is only a colour here: the key still takes the press and answers with the reason.
        game.Choose("UseBooster");
        Assert.True(game.Shows(Texts.Get("stageDetail.booster.none")));
        game.Choose(Ok, "StageDetail/Close", "ShopTab");

        game.Pay("Diamond1000");
        game.Choose("StageBooster1/Buy", "Confirm", Ok, "Shop/Close", "StageInfo");
        Assert.Equal(Palette.Go, game.Find<ButtonLook>("UseBooster").Color);
        game.Choose("UseBooster", "BoosterConfirm/common.ok", Ok);
        Assert.Contains("stage1", UserInfoManager.Instance.StageBoosterIds);
    }

    [Fact]
    public void ThePassAndAdRemovalWorkAtOnceAndAfterARestart()
    {
        using var game = GameDriver.Start(Earning);
        game.Choose("ShopTab", "FreeDiamonds/Buy", Ok);
        Assert.Equal(30, Diamonds);
        Assert.False(game.Find<Button>("FreeDiamonds/Buy").Interactable);

        game.Pay("BurningPass");
        // Buying the pass closes the shop, so it has to be opened again for the next offer.
        game.Choose("ShopTab");
        game.Pay("AdsRemoval");
        Assert.False(game.IsVisible("Shop"));
        Assert.True(GameManager.Instance.IsBurning && AdsManager.Instance.isAdsRemoved);

        // A day must pass, because the free diamonds can be taken once a day.
        game.Restart(TimeSpan.FromDays(1));
        Assert.True(GameManager.Instance.IsBurning);
        game.Choose("WatchAd", "AfkAdDialog/common.ok", "ShopTab");
        // With ads removed the reward comes without an ad, so none is counted.
        Assert.Equal(0, StatisticsPersistenceManager.Instance.adCount);
        Assert.Empty(game.FindAll("AdsRemoval"));
        Assert.False(game.Find<Button>("BurningPass/Buy").Interactable);
        game.Choose("FreeDiamonds/Buy", Ok);
        // 30 from the first day, and 90 on the second, when the pass is held.
        Assert.Equal(30 + 90, Diamonds);
    }

    /// <summary>
    /// Each row gives the text key of the message, the request path to stop or null where the
    /// network stays up, and the presses that lead to the failure.
    /// </summary>
    [Theory]
    [InlineData("shop.tooFewDiamonds", null, "Gold3/Buy")]
    [InlineData("shop.failure", null, "Diamond500/Buy", "LocalStore/common.cancel")]
    [InlineData("shop.error", "/user/", "Gold1/Buy", "Confirm")]
    [InlineData("shop.notValidated", "/user/", "Diamond500/Buy", "LocalStore/shop.buy")]
    [InlineData("shop.maintenance", "/user/", "Shop/Close", "ShopTab")]
    public void AFailureIsExplainedAndCostsNothing(string message, string? stopped, params string[] presses)
    {
        using var game = GameDriver.Start(Earning);
        game.BuyFirstPack();
        game.Choose("ShopTab");
        var gold = Gold;
        // Stopped only after the first pack is bought and the shop is open, so that nothing but
        // the presses under test can fail.
        if (stopped is not null) game.Network.Stop(stopped);

        game.Choose(presses);
        Assert.True(game.Shows(Texts.Get(message)));
        game.Choose(Ok);

        game.AssertNoOverlay();
        // Under maintenance the shop does not open at all; after the other failures it stays open.
        Assert.Equal(message != "shop.maintenance", game.IsVisible("Shop"));
        // The restart needs the server again, and the balances are then checked as they were kept.
        game.Network.Restore();
        game.Restart();
        Assert.Equal(400, Diamonds);
        AssertGoldIsAbout(gold);
    }

    [Fact]
    public void APurchaseThatIsUnderWayIsNotStartedAgain()
    {
        using var game = GameDriver.Start(Earning);
        game.BuyFirstPack();
        game.Choose("ShopTab", "Gold1/Buy");
        game.StepSeconds(.5);
        game.Network.Stall("/gold/buy");

        // The place is noted before the first press, so the second one lands there even if the key
        // has gone.
        var confirm = game.PointOf("Confirm");
        game.Press(confirm);
        game.Press(confirm);
        // Calls the purchase past the dialogs, so the item itself must refuse while a request is
        // open.
        ShopItem.Gold[0].Buy(ShopRates.Now());
        game.Network.Restore();
        game.StepUntil(() => game.IsVisible(Ok));

        Assert.Single(game.Network.Requests, request => request.Contains("/gold/buy"));
        // Charged once, 400 - 150 = 250; a second charge would leave 100.
        Assert.Equal(250, Diamonds);
    }

    [Fact]
    public void AnAmountThatIsNoNumberFailsAndFreesTheShop()
    {
        using var game = GameDriver.Start(Earning);
        game.BuyFirstPack();
        game.Choose("ShopTab", "Gold1/Buy");
        var gold = Gold;

        // Set up only now, when the confirmation is open, so the spoilt answer meets the purchase.
        // Its diamonds value is a valid number, yet must not be taken over when the gold is not.
        new Wiretap().Answer("""{"gold":"lots","diamonds":1}""");
        game.Press("Confirm");
        game.StepUntil(() => game.Shows(Texts.Get("shop.error")));
        Assert.Equal(400, Diamonds);
        AssertGoldIsAbout(gold);

        // The driver's network takes over again, and the purchase that follows proves that the
        // failed one has not left the shop locked.
        Platform.Services.Backend.Handler = game.Network;
        game.Choose(Ok, "Gold1/Buy", "Confirm");
        Assert.Equal(250, Diamonds);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Pictures(string language)
    {
        using var game = GameDriver.Start(Earning.WithStages(10, level: 198).WithFighters(100, 8, stage: 10)
            .WithMiners(floor: 1, 100), language);
        game.Choose("ShopTab");
        game.Picture("shop");
        game.Choose("Diamond11000/Buy");
        game.Picture("shop-store");
        game.Choose("LocalStore/shop.buy", Ok);
        game.Pay("BurningPass");
        game.Choose("ShopTab");
        game.Picture("shop-pass");
        game.Find<ScrollView>("Shop").Position = .42f;
        game.Picture("shop-packs");
        // Position 0 is the lower end of the list.
        game.Find<ScrollView>("Shop").Position = 0;
        game.Picture("shop-end");
        game.Choose("Gold3/Buy");
        game.Picture("shop-confirm");
    }
}
