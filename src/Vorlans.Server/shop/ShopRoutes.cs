/*
 * Sells income, fast forward, boosters and single helps for diamonds, and gives out what is free
 * each day. A handler settles what the purchase yields and lets Wallet.Charge take the price and
 * return the new balance; a refusal leaves as an exception. Gold, ascendite and fast forward are
 * only reported in the reply for the game to apply, while boosters are counted in the player's row
 * and their stages kept in boostedStages. Daily uses are counted by DailyAllowance.
 */
using Enums;

namespace Server;

/// <summary>What diamonds buy, and what is free each day.</summary>
internal static class ShopRoutes
{
    private const int GoldenGoblinPrice = 50;
    private const int UnluckyPrice = 50;
    private const int BoosterPrice = 1200;
    private const int FreeDiamonds = 30;
    private const int FreeDiamondsWithPass = 90;

    public static void Map(Router players)
    {
        players.Get("/user/shop", Read);
        players.Post("/user/diamond/free", ClaimFreeDiamonds);
        players.Post<PostBuyGoldRequest>("/user/gold/buy", BuyGold);
        players.Post<PostBuyAscenditeRequest>("/user/ascendite/buy", BuyAscendite);
        players.Post<PostBuyFastForwardRequest>("/user/fast-forward/buy", BuyFastForward);
        players.Post("/user/stage-booster/buy", BuyBooster);
        players.Post<PostUseStageBoosterRequest>("/user/stage-booster/use", UseBooster);
        // Buying takes diamonds and leaves the daily allowance alone; the use route after it does
        // the reverse. Neither records a goblin for the player.
        players.Post("/user/golden-goblin/buy", call => new PostBuyGoldenGoblinResponse(Wallet.Charge(call, GoldenGoblinPrice)));
        players.Post("/user/golden-goblin/use", call =>
            new PostUseGoldenGoblinResponse { goldenGoblinCount = DailyAllowance.GoldenGoblinAds.Use(call) });
        players.Post("/user/unlucky/buy", call => new PostBuyUnluckyResponse { diamonds = Wallet.Charge(call, UnluckyPrice) });
        players.Post("/user/unlucky/use", call =>
            new PostUseUnluckyResponse { unluckyCount = DailyAllowance.UnluckyAds.Use(call) });
    }

    /// <summary>
    /// The double offer is the same flag that PurchaseRoutes.BuyDiamonds tests, so the two must
    /// keep agreeing.
    /// </summary>
    private static GetShopInfoResponse Read(Call call) => new()
    {
        id = call.Credential,
        diamonds = call.Player.Diamonds,
        freeDiamondAvailable = DailyAllowance.FreeDiamonds.UsedToday(call) == 0,
        doubleDiamondAvailable = !call.Player.HasBoughtDiamonds,
        adsRemoval = call.Player.HasAdsRemoval,
        burningPassExpirationTime = call.Player.PassEndsAt,
    };

    private static PostGetFreeDiamondResponse ClaimFreeDiamonds(Call call)
    {
        // The allowance is used before anything is paid, so an exception from Use stops the
        // payment.
        DailyAllowance.FreeDiamonds.Use(call);
        return new() { diamonds = Wallet.Pay(call, call.Player.HasPassAt(call.Now) ? FreeDiamondsWithPass : FreeDiamonds) };
    }

    private static PostBuyGoldResponse BuyGold(Call call, PostBuyGoldRequest request)
    {
        var pack = Pack.Of(Input.Choice<BuyGoldType>(request.goldType));
        // Initialisers run in written order, so Income can refuse an empty pack before the price
        // is charged.
        return new() { gold = Income(pack, request.goldPerSecond), diamonds = Wallet.Charge(call, pack.Price) };
    }

    private static PostBuyAscenditeResponse BuyAscendite(Call call, PostBuyAscenditeRequest request)
    {
        var pack = Pack.Of(Input.Choice<BuyAscenditeType>(request.ascenditeType));
        return new() { ascendite = Income(pack, request.ascenditePerSecond), diamonds = Wallet.Charge(call, pack.Price) };
    }

    // The rate is the game's word, since only the game can read a save. The amount follows from it and the pack.
    private static string Income(Pack pack, string perSecond)
    {
        // At a rate of 10, the two-hour pack gives 10 * 7200 = 72000. A rate of zero would take
        // diamonds for nothing, so it is refused.
        var amount = Input.Amount(perSecond) * pack.Seconds;
        return amount.IsZero ? throw Refusal.Conflict("The pack would be empty.") : Wire.Text(amount);
    }

    private static PostBuyFastForwardResponse BuyFastForward(Call call, PostBuyFastForwardRequest request)
    {
        var pack = Pack.Of(Input.Choice<BuyFastForwardType>(request.fastForwardType));
        return new() { fastForwardSeconds = pack.Seconds, diamonds = Wallet.Charge(call, pack.Price) };
    }

    /// <summary>
    /// The price is charged first, and an exception there keeps the count from rising. RETURNING
    /// gives the count with the new booster in it.
    /// </summary>
    private static PostBuyStageBoosterResponse BuyBooster(Call call) => new()
    {
        diamonds = Wallet.Charge(call, BoosterPrice),
        count = call.Db.ExecuteScalar<int>(
            "UPDATE players SET boosters = boosters + 1 WHERE id = @Id RETURNING boosters", new { call.Player.Id }),
    };

    private static PostUseStageBoosterResponse UseBooster(Call call, PostUseStageBoosterRequest request)
    {
        var stage = new { call.Player.Id, stageId = Input.Id(request.stageId) };
        // The subtraction at the end has no check of its own and relies on this one to keep the
        // count from going below zero.
        if (call.Player.Boosters == 0) throw Refusal.Conflict("There is no booster to use.");

        // A stage takes one booster per player. A repeat inserts 0 rows and is refused before a
        // booster is spent.
        var added = call.Db.Execute("INSERT OR IGNORE INTO boostedStages (playerId, stageId) VALUES (@Id, @stageId)", stage);
        if (added == 0) throw Refusal.Conflict("That stage has a booster already.");

        call.Db.Execute("UPDATE players SET boosters = boosters - 1 WHERE id = @Id", stage);
        return new() { stageId = request.stageId };
    }
}
