/*
 * Lists the gifts open to a player and lets gifts and coupons be claimed once per player. Both
 * kinds of claim go through TryRecordClaim, whose insert decides whether the claim is new, and a
 * repeat is refused with a conflict. Two routes are open to anyone at the header and take the
 * credential from the body, so AsPlayer has to check it before the shared claim code runs. Gold
 * and time are merely reported in the answer, while a gift's diamonds are also paid through
 * Wallet.
 */
namespace Server;

/// <summary>Gifts and coupons. What they pay comes from the settings, whatever a request says.</summary>
internal sealed class GiftRoutes(ServerSettings settings)
{
    /// <summary>
    /// Thirty days, or 2,592,000 seconds, counted from the creation of the player's profile.
    /// </summary>
    private const int NewcomerSeconds = 30 * 24 * 3600;
    private const string GiftClaim = "gift";
    private const string CouponClaim = "coupon";

    public void Map(Router anyone, Router players)
    {
        players.Get("/gift/list", List);
        players.Post<PostGetGiftRequest>("/gift/get", (call, request) =>
        {
            var gift = Claim(call, request.giftId);
            return new PostGetGiftResponse
            {
                giftId = gift.Id,
                reward = new() { gold = gift.Gold, time = gift.Seconds, diamonds = gift.Diamonds },
            };
        });
        anyone.Post<GetGiftRequest>("/gift", (call, request) =>
        {
            var gift = Claim(AsPlayer(call, request.id), request.giftId);
            return new GetGiftResponse
            {
                giftId = gift.Id,
                rewardGold = gift.Gold,
                rewardTime = gift.Seconds,
                rewardDiamond = gift.Diamonds,
            };
        });
        anyone.Post<GetCouponRequest>("/coupon", (call, request) => Redeem(AsPlayer(call, request.id), request.code));
    }

    // The two functions take the caller's credential in the body, and it is checked as the header would be.
    private static Call AsPlayer(Call call, string credential)
    {
        // The new Call looks up its own Player from the body's credential. Passing on the outer
        // call would claim for whoever the header names.
        var asPlayer = call.As(credential);
        Credentials.Demand(asPlayer, Access.GuestOrUser);
        return asPlayer;
    }

    private GetGiftListResponse List(Call call)
    {
        var isKorean = call.Query("language") == "KOREAN";
        // Filtered by kind, so a claimed coupon whose code equals a gift's id does not hide that
        // gift.
        var claimed = call.Db.Query<string>(
            "SELECT id FROM claims WHERE playerId = @Id AND kind = @kind", new { call.Player.Id, kind = GiftClaim });
        // ExceptBy works as a set, so an id that occurs twice in the settings is listed once. An
        // end time beyond the range of int is cut to the largest int.
        var gifts = OnOffer(call).ExceptBy(claimed, gift => gift.Id).Select(gift => new GetGiftListResponse.GiftItem
        {
            giftId = gift.Id,
            title = isKorean ? gift.KoreanTitle : gift.EnglishTitle,
            rewardGold = gift.Gold,
            rewardTime = gift.Seconds,
            rewardDiamond = gift.Diamonds,
            endTime = int.CreateSaturating(EndOf(gift, call.Player)),
        });
        return new() { gifts = [.. gifts] };
    }

    private Gift Claim(Call call, string giftId)
    {
        // Searches the gifts still on offer, so an expired gift gets the same 404 as an unknown
        // one.
        var gift = OnOffer(call).FirstOrDefault(gift => gift.Id == giftId) ?? throw Refusal.NotFound("There is no such gift.");
        // The claim is recorded before the payment, so a repeated request is refused before it
        // reaches Wallet.
        if (!TryRecordClaim(call, GiftClaim, gift.Id)) throw Refusal.Conflict("That gift has been claimed already.");

        Wallet.Pay(call, gift.Diamonds);
        return gift;
    }

    private GetCouponSuccessResponse Redeem(Call call, string code)
    {
        var coupon = settings.Coupons.FirstOrDefault(coupon => coupon.Code.Equals(code, StringComparison.OrdinalIgnoreCase))
            ?? throw Refusal.NotFound("There is no such coupon.", new GetCouponFailureResponse { isUsed = false });

        // Records the code as the settings spell it, not as it was typed. The search ignores case,
        // so abc and ABC would otherwise count as two claims.
        return TryRecordClaim(call, CouponClaim, coupon.Code)
            ? new() { code = coupon.Code, rewardGold = coupon.Gold, rewardTime = coupon.Seconds }
            : throw Refusal.Conflict("That coupon has been used already.", new GetCouponFailureResponse { isUsed = true });
    }

    private IEnumerable<Gift> OnOffer(Call call) => settings.Gifts.Where(gift => call.Now < EndOf(gift, call.Player));

    /// <summary>
    /// A fixed end date applies to all players alike. Without one, the gift ends for each player by
    /// the age of the profile, and at the very second of the end it is already gone.
    /// </summary>
    private static long EndOf(Gift gift, Player player) => gift.Until?.ToUnixTimeSeconds() ?? player.CreatedAt + NewcomerSeconds;

    /// <summary>
    /// Relies on the table's key to reject a second identical claim. The insert is then ignored and
    /// changes 0 rows, which gives false.
    /// </summary>
    private static bool TryRecordClaim(Call call, string kind, string claimId) => call.Db.Execute(
        "INSERT OR IGNORE INTO claims (playerId, kind, id) VALUES (@playerId, @kind, @claimId)",
        new { playerId = call.Player.Id, kind, claimId }) == 1;
}
