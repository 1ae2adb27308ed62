/*
 * Checks the prices and contents of the shop, its daily allowances, the pass and the boosters, and
 * that repeated or simultaneous requests count once. Expected balances are running totals, so the
 * order of purchases within a test is part of the expectation. The clock moves only when a test
 * advances it, and twelve hours from its start is midnight in Korea.
 */
namespace Server.Tests;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public async Task Every_item_has_its_price_and_its_contents()
    {
        const string big = "1000000000000000000000000000000";
        // Dropping the leading 1 leaves just the zeros, so "86400" + zeros is exactly 86400 times
        // `big`. In the gold rows the answer is the second argument times 7200, 28800 or 86400:
        // GOLD1 with 2 gives 14400, although the request claims 999999.
        var zeros = big[1..];
        (string Path, object? Body, int Price, string Contents)[] items =
        [
            ("gold", new PostBuyGoldRequest("GOLD1", "2", "999999"), 150, "\"gold\":\"14400\""),
            ("gold", new PostBuyGoldRequest("GOLD2", "2", "57600"), 375, "\"gold\":\"57600\""),
            ("gold", new PostBuyGoldRequest("GOLD3", big, "86400" + zeros), 900, $"\"gold\":\"86400{zeros}\""),
            ("ascendite", new PostBuyAscenditeRequest("ASCENDITE1", "1", "7200"), 200, "\"ascendite\":\"7200\""),
            ("ascendite", new PostBuyAscenditeRequest("ASCENDITE2", "1", "28800"), 500, "\"ascendite\":\"28800\""),
            ("ascendite", new PostBuyAscenditeRequest("ASCENDITE3", "1", "86400"), 1200, "\"ascendite\":\"86400\""),
            ("fast-forward", new PostBuyFastForwardRequest("FF1"), 200, "Seconds\":7200,"),
            ("fast-forward", new PostBuyFastForwardRequest("FF2"), 300, "Seconds\":14400,"),
            ("fast-forward", new PostBuyFastForwardRequest("FF3"), 500, "Seconds\":28800,"),
            ("fast-forward", new PostBuyFastForwardRequest("FF4"), 1200, "Seconds\":86400,"),
            ("fast-forward", new PostBuyFastForwardRequest("FF5"), 3000, "Seconds\":259200,"),
            ("fast-forward", new PostBuyFastForwardRequest("FF6"), 6000, "Seconds\":604800,"),
            ("stage-booster", null, 1200, "\"count\":1,"),
            ("golden-goblin", null, 50, ""),
            ("unlucky", null, 50, ""),
        ];
        var guest = NewGuest();
        // With no diamonds yet, each purchase must be refused and leave nothing behind that would
        // upset the balances below.
        foreach (var item in items) Assert.Equal(Conflict, await guest.TryPost($"/user/{item.Path}/buy", item.Body));

        // The first pack pays double, so this gives 22000 diamonds. The items cost 15825 together,
        // more than the 11000 of a single pack.
        var balance = await guest.BuyDiamonds(11000);
        // A rate of zero is refused even though the price could be paid. The running balance below
        // would show it if diamonds had been taken.
        Assert.Equal(Conflict, await guest.TryPost("/user/ascendite/buy", new PostBuyAscenditeRequest("ASCENDITE1", "0", "0")));
        foreach (var item in items)
        {
            var answer = (await guest.Post<object>($"/user/{item.Path}/buy", item.Body)).ToString();
            balance -= item.Price;
            Assert.Contains(item.Contents, answer);
            Assert.EndsWith($"\"diamonds\":{balance}}}", answer);
        }
    }

    [Fact]
    public async Task Twenty_requests_at_once_pay_or_buy_exactly_once()
    {
        // Each race starts from the balance the one before it left: the gift gives 300, the
        // fast-forward spends them, the free diamonds add 30, and the first pack of 200 pays
        // double for 430. The coupon gives time and leaves that unchanged. The receipt is made
        // once, so the twenty purchases share it.
        var guest = NewGuest();
        (string Path, object? Body, int Balance)[] races =
        [
            ("/gift/get", new PostGetGiftRequest("welcome", "1"), 300),
            ("/user/fast-forward/buy", new PostBuyFastForwardRequest("FF2"), 0),
            ("/user/diamond/free", null, 30),
            ("/user/diamond/purchase", new PostPurchaseDiamondRequest("ANDROID", 200, Caller.NewReceipt()), 430),
            ("/coupon", new GetCouponRequest(guest.DeviceId, "WELCOME", "1"), 430),
        ];
        foreach (var (path, body, balance) in races)
        {
            var statuses = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => guest.TryPost(path, body)));
            // Sorted by status code, the one OK (200) comes before the nineteen conflicts (409).
            Assert.Equal([OK, .. Enumerable.Repeat(Conflict, 19)], statuses.Order());
            Assert.Equal(balance, (await guest.Profile()).diamonds);
        }
    }

    [Fact]
    public async Task Only_the_first_pack_pays_double_and_a_receipt_serves_one_purchase_by_one_player()
    {
        var guest = NewGuest();
        var receipt = Caller.NewReceipt();
        var unknownPack = new PostPurchaseDiamondRequest("ANDROID", 7, receipt);
        // A pack that does not exist is refused without spending the receipt, which is why the
        // next purchase can still use it.
        Assert.Equal(BadRequest, await guest.TryPost("/user/diamond/purchase", unknownPack));
        await guest.Post("/user/ads-removal/purchase", new PostPurchaseAdsRemovalRequest("ANDROID", receipt));
        Assert.True(await guest.Shop() is { adsRemoval: true, doubleDiamondAvailable: true });

        // Removing the ads did not use up the double offer, so 500 pays 1000 here and plain 500
        // the next time.
        Assert.Equal(1000, await guest.BuyDiamonds(500));
        Assert.Equal(1500, await guest.BuyDiamonds(500));
        Assert.False((await guest.Shop()).doubleDiamondAvailable);

        var replay = new PostPurchaseBurningPassRequest("ANDROID", receipt);
        // The receipt is now tried by another player for another product, and still counts as
        // spent.
        Assert.Equal(Conflict, await NewGuest().TryPost("/user/burning-pass/purchase", replay));
    }

    [Fact]
    public async Task The_pass_lasts_thirty_days_adds_up_and_triples_the_free_diamonds()
    {
        const int month = 30 * 86400;
        var guest = NewGuest();
        Assert.Equal(Now + month, await BuyPass());
        // The second pass is added to the end of the first, giving sixty days from now instead of
        // thirty.
        Assert.Equal(Now + 2 * month, await BuyPass());

        // One second before the end the pass still works and the free 30 diamonds are 90. At the
        // expiry time itself it is over.
        Clock.Advance(TimeSpan.FromSeconds(2 * month - 1));
        Assert.Equal(90, (await guest.Post<PostGetFreeDiamondResponse>("/user/diamond/free")).diamonds);
        Assert.True((await guest.Profile()).burningPass);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False((await guest.Profile()).burningPass);

        async Task<long> BuyPass() => (await guest.Post<PostPurchaseBurningPassResponse>(
            "/user/burning-pass/purchase", new PostPurchaseBurningPassRequest("ANDROID", Caller.NewReceipt()))).expirationTime;
    }

    [Theory]
    [InlineData("/user/diamond/free", 1, """{"diamonds":60}""")]
    [InlineData("/user/golden-goblin/use", 5, """{"goldenGoblinCount":1}""")]
    [InlineData("/user/unlucky/use", 5, """{"unluckyCount":1}""")]
    public async Task Daily_allowances_come_back_at_midnight_in_Korea(string path, int perDay, string nextDay)
    {
        var guest = NewGuest();
        for (var i = 0; i < perDay; i++) await guest.Post(path);

        // Stops at one second before midnight in Korea, when the allowance must still be used up.
        // The second added below crosses into the new day.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.Equal(Conflict, await guest.TryPost(path));
        Assert.Equal(perDay, await UsedToday());

        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, await UsedToday());
        Assert.Equal(nextDay, (await guest.Post<object>(path)).ToString());

        // Adds up three allowances so that one helper serves the three cases. Each case uses just
        // one of them, so the others add 0. The free diamonds have no counter, only a flag, which
        // counts as 1 once they are taken.
        async Task<int> UsedToday()
        {
            var profile = await guest.Profile();
            return profile.goldenMonsterCount + profile.unluckyCount + ((await guest.Shop()).freeDiamondAvailable ? 0 : 1);
        }
    }

    [Fact]
    public async Task A_stage_takes_one_booster_that_was_bought()
    {
        var guest = NewGuest();
        await guest.BuyDiamonds(3500);
        Assert.Equal(Conflict, await Boost("meadow"));

        await guest.Post("/user/stage-booster/buy");
        await guest.Post("/user/stage-booster/buy");
        Assert.Equal(OK, await Boost("meadow"));
        // One booster is still in hand, so this refusal is about the stage, which takes only one.
        // The count of 1 below shows that the refusal cost nothing.
        Assert.Equal(Conflict, await Boost("meadow"));
        Assert.True(await guest.Profile() is { stageBoosterIds: ["meadow"], stageBoosterCount: 1 });

        Task<System.Net.HttpStatusCode> Boost(string stage) =>
            guest.TryPost("/user/stage-booster/use", new PostUseStageBoosterRequest(stage));
    }
}
