/*
 * Lists well-formed requests to the server as data, grouped by the kind of caller they are meant
 * for, so that a test can run the same check over many routes. SendAs fills in the guild's id and
 * passes the request to the given Caller, whose raw response comes back with no check of its
 * status. The order within the lists matters when one player sends them in turn, because the last
 * entries delete guilds and accounts.
 */
namespace Server.Tests;

/// <summary>A route with a well-formed request for it. In a path, GUILD stands for a guild's id.</summary>
public sealed record Route(HttpMethod Method, string Path, object? Body = null)
{
    /// <summary>
    /// This goes into a query string unescaped as well as into bodies. A replacement holding a plus
    /// sign could be read there as a space.
    /// </summary>
    private const string Device = "AAAAAAAAAAAAAAAAAAAAAA==";

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the
    /// lists. Below them, the purchase requests would capture null. The purchase routes share this
    /// one transaction id, unlike receipts from Caller.NewReceipt.
    /// </summary>
    private static readonly ReceiptModel Receipt = new("receipt", "transaction", "");

    /// <summary>
    /// The PUT entry calls the constructor itself because the helpers cover only GET and POST.
    /// </summary>
    public static readonly Route[] ForAnyone =
    [
        Get("/server-info?deviceType=Android"),
        Post("/coupon", new GetCouponRequest(Device, "WELCOME", "1")),
        Post("/gift", new GetGiftRequest(Device, "welcome", "0", 0, "1")),
        Post("/auth/sign-in", new PostSignInRequest("GOOGLE", "name", "short")),
        new(HttpMethod.Put, "/backup/token/key"),
    ];

    /// <summary>
    /// Entries without a body are sent with no content at all, not with an empty JSON object.
    /// </summary>
    public static readonly Route[] ForGuests =
    [
        Get("/notice/list"), Get("/notice/list/ids"), Get("/gift/list?language=KOREAN"), Get("/user?isSignedIn=True"),
        Get("/user/shop"), Get("/leaderboard/combat-power"), Get("/leaderboard/max-stage"),
        Post("/user/golden-goblin/buy"), Post("/user/golden-goblin/use"), Post("/user/unlucky/buy"), Post("/user/unlucky/use"),
        Post("/user/stage-booster/buy"), Post("/user/diamond/free"),
        Post("/user/gold/buy", new PostBuyGoldRequest("GOLD1", "1", "7200")),
        Post("/user/ascendite/buy", new PostBuyAscenditeRequest("ASCENDITE1", "1", "7200")),
        Post("/user/fast-forward/buy", new PostBuyFastForwardRequest("FF1")),
        Post("/user/stage-booster/use", new PostUseStageBoosterRequest("meadow")),
        Post("/user/diamond/purchase", new PostPurchaseDiamondRequest("ANDROID", 200, Receipt)),
        Post("/user/ads-removal/purchase", new PostPurchaseAdsRemovalRequest("ANDROID", Receipt)),
        Post("/user/burning-pass/purchase", new PostPurchaseBurningPassRequest("ANDROID", Receipt)),
        Post("/user/combat-power", new PostSetCombatPowerRequest("1")),
        Post("/user/max-stage", new PostSetMaxStageRequest("1-1")),
        Post("/user/max-vorlan", new PostSetMaxVorlanRequest(1)),
        Post("/gift/get", new PostGetGiftRequest("welcome", "1")),
    ];

    /// <summary>Those that take something away come last, so that one player can walk through the whole list.</summary>
    public static readonly Route[] ForUsers =
    [
        Get("/user/account/link"), Get($"/user/account/check?deviceId={Device}"), Get("/game-data/load"),
        Get("/user/friend/list"), Get("/user/friend/pending/list"),
        Get("/guild/list?start_after=a"), Get("/guild/my"), Get("/guild/GUILD/member"), Get("/guild/GUILD/request/list"),
        Post("/user/account/signup", new PostAccountSignUpRequest(Device, "nick", [1])),
        Post("/game-data/save", new PostSaveDataRequest([1], 1, Device)),
        Post("/user/friend/remove", new PostFriendRemoveRequest("code")),
        Post("/user/friend/pending/add", new PostPendingFriendAddRequest("nick")),
        Post("/user/friend/pending/process", new PostPendingFriendProcessRequest("code", true)),
        Post("/guild/create", new PostGuildCreateRequest("Bats", new GuildIconInfo("shield", "#000000"))),
        Post("/guild/join", new PostGuildJoinRequest("guild")),
        Post("/guild/cancel"),
        Post("/guild/leave", new PostGuildLeaveRequest("guild")),
        Post("/guild/GUILD/contribute", new PostGuildContributeRequest("hash")),
        Post("/guild/GUILD/contribute/check", new PostGuildCheckContributeRequest("hash")),
        Post("/guild/GUILD/request/process", new PostGuildRequestProcessRequest("code", true)),
        Post("/guild/GUILD/kick", new PostGuildKickRequest("code")),
        Post("/guild/GUILD/skill/upgrade", new PostGuildSkillUpgradeRequest("member", 0)),
        Post("/guild/GUILD/delete", new PostGuildDeleteRequest("name")),
        Post("/user/account/delete", new PostAccountDeleteRequest("nick")),
        Post("/auth/delete"),
    ];

    /// <summary>
    /// Keeps the order of the three lists, so the routes that delete things still come last. The
    /// sequence is put together anew at each read.
    /// </summary>
    public static IEnumerable<Route> All => [.. ForAnyone, .. ForGuests, .. ForUsers];

    /// <summary>
    /// Only the path is filled in: with the id "7", "/guild/GUILD/member" becomes
    /// "/guild/7/member". The match is case-sensitive, so "/guild/list" and ids inside bodies stay
    /// as they are. The body is serialised at each send, so one route can be sent many times.
    /// </summary>
    public Task<HttpResponseMessage> SendAs(Caller caller, string guildId = "none") =>
        caller.Send(Method, Path.Replace("GUILD", guildId), Body);

    private static Route Get(string path) => new(HttpMethod.Get, path);

    private static Route Post(string path, object? body = null) => new(HttpMethod.Post, path, body);
}
