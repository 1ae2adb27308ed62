/*
 * Turns a store receipt into diamonds, the removal of ads or more days of a pass. Each of the
 * three handlers has Redeem record the transaction's id before it grants anything, so an id seen
 * before is refused with the player's row untouched. A request runs inside one database
 * transaction, so when Wallet.Pay refuses at the end, the recorded id is rolled back as well and
 * the receipt can be sent again.
 */
using Enums;

namespace Server;

/// <summary>The store's products. With no money involved and no store to ask, any new receipt is honoured, once.</summary>
internal static class PurchaseRoutes
{
    private const int PassSeconds = 30 * 24 * 3600;

    private static readonly int[] DiamondPacks = [200, 500, 1000, 3500, 11000];

    public static void Map(Router players)
    {
        players.Post<PostPurchaseDiamondRequest>("/user/diamond/purchase", BuyDiamonds);
        players.Post<PostPurchaseAdsRemovalRequest>("/user/ads-removal/purchase", BuyAdsRemoval);
        players.Post<PostPurchaseBurningPassRequest>("/user/burning-pass/purchase", BuyPass);
    }

    private static PostPurchaseDiamondResponse BuyDiamonds(Call call, PostPurchaseDiamondRequest request)
    {
        if (!DiamondPacks.Contains(request.count)) throw Refusal.Malformed("There is no such pack.");

        Redeem(call, request.deviceType, request.receipt);
        // The first purchase of diamonds pays double, whichever pack it is: 500 become 1000. The
        // flag set next ends the offer for the other packs too.
        var diamonds = call.Player.HasBoughtDiamonds ? request.count : 2 * request.count;
        call.Db.Execute("UPDATE players SET hasBoughtDiamonds = 1 WHERE id = @Id", new { call.Player.Id });
        return new() { diamonds = Wallet.Pay(call, diamonds) };
    }

    private static PostPurchaseAdsRemovalResponse BuyAdsRemoval(Call call, PostPurchaseAdsRemovalRequest request)
    {
        Redeem(call, request.deviceType, request.receipt);
        call.Db.Execute("UPDATE players SET hasAdsRemoval = 1 WHERE id = @Id", new { call.Player.Id });
        return new() { diamonds = call.Player.Diamonds };
    }

    private static PostPurchaseBurningPassResponse BuyPass(Call call, PostPurchaseBurningPassRequest request)
    {
        Redeem(call, request.deviceType, request.receipt);
        // A running pass is extended from its end and a lapsed one starts from now, so buying with
        // 10 days left gives 40 days.
        var endsAt = Math.Max(call.Now, call.Player.PassEndsAt) + PassSeconds;
        call.Db.Execute("UPDATE players SET passEndsAt = @endsAt WHERE id = @Id", new { endsAt, call.Player.Id });
        return new() { expirationTime = endsAt };
    }

    private static void Redeem(Call call, string deviceType, ReceiptModel receipt)
    {
        Input.Choice<DeviceType>(deviceType);
        if (receipt.receipt == "") throw Refusal.Malformed("The receipt is missing.");

        var id = Input.Id(receipt.transactionId);
        // An id already in the table leaves the insert with 0 rows, so one statement both checks
        // and records it. No player is stored with the id, so it counts once across the accounts.
        var added = call.Db.Execute("INSERT OR IGNORE INTO paidTransactions (id) VALUES (@id)", new { id });
        if (added == 0) throw Refusal.Conflict("That transaction has been paid out already.");
    }
}
