/*
 * Runs the routines of RequestManager from a sandboxed client and compares the text of each
 * request and answer. Row serves routines that hand an answer to a callback, and Report those that
 * are answered with an empty object. Ids that the test cannot spell out go into _ids, and
 * WithNames puts their names into the text before it is compared. State builds up within a test:
 * balances, codes and memberships left by one row are what later rows expect, so the rows cannot
 * be reordered freely.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Enums;
using Models;
using Network;
using Network.Responses;
using Testing;
using Tools;
using static Network.RequestManager;

namespace Tests.Backend;

/// <summary>
/// Every routine against the real server. Each row spells out what is sent and what comes back, so that the client and the
/// server cannot be wrong together. Words in angle brackets stand for ids and secrets.
/// </summary>
public sealed class EndpointTests : IDisposable
{
    // "device-2" under the key below, encrypted by an independent tool. It has all three characters that a URL must escape.
    private const string Device = "i9n+6i/uP4SimgdCewC8og==";

    /// <summary>
    /// Beyond the range of a 64-bit integer, so an amount that passed through one on either side
    /// would not survive. It travels as a JSON string.
    /// </summary>
    private static readonly BigInteger Huge = BigInteger.Pow(10, 20);

    /// <summary>
    /// A fixed start makes times predictable: currentTime below is this number, and the burning
    /// pass expires 2,592,000 seconds, or 30 days, later.
    /// </summary>
    private readonly TestServer _server = new(start: DateTimeOffset.FromUnixTimeSeconds(1800068400));
    private readonly Sandbox _sandbox;
    private readonly Wiretap _wire;
    /// <summary>
    /// Maps a name to the value it stands for in this run. Entries such as &lt;code&gt; and
    /// &lt;hash&gt; are overwritten as a test goes on, so they hold the latest value only.
    /// </summary>
    private readonly Dictionary<string, string> _ids = new() { ["<device>"] = Device };
    private object? _answer;

    public EndpointTests()
    {
        _sandbox = new Sandbox(settings => settings with { BackendUrl = _server.Url, IdentityKey = "0123456789abcdef" });
        // The key and this file must be in place before Identify, since the two together lead to
        // the encrypted id in Device.
        File.WriteAllText(Path.Combine(_sandbox.DataFolder, "device-id"), "device-2");
        _sandbox.Identify();
        _wire = new Wiretap();
        _ids["<token>"] = _sandbox.Settings.BackupToken;
    }

    public void Dispose()
    {
        _sandbox.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void NewsAndGifts()
    {
        // Routines take the success callback first and the error callback second, so Keep then
        // Fail means that success is expected.
        Row(GetServerInfo(DeviceType.Android, Keep, Fail), "GET /server-info?deviceType=Android",
            """{"minVersion":"1.0.0","currentTime":1800068400,"mainServerEndpoint":"","maintenanceMessage":""}""");
        Row(GetNoticeIdList(Keep, Fail), "GET /notice/list/ids by <device>", """{"noticeIds":["welcome"]}""");
        Row(GetNoticeList(Keep, Fail), "GET /notice/list by <device>",
            """{"notices":[{"id":"welcome","title":"…","content":"…","date":"…","imageUrl":""}]}""");
        Row(GetGiftList(LanguageType.Korean, Keep, Fail), "GET /gift/list?language=KOREAN by <device>", """
            {"gifts":[{"giftId":"welcome","title":"환영 선물","rewardGold":"","rewardTime":0,"rewardDiamond":300,"endTime":…}]}
            """);
        Row(PostGetGift("welcome", Huge, Keep, Fail),
            """POST /gift/get by <device> {"giftId":"welcome","goldPerSecond":"100000000000000000000"}""",
            """{"giftId":"welcome","reward":{"gold":"","time":0,"diamonds":300}}""");
        // The request has no sender and carries the id in its body. The client sends 5 gold and a
        // time of 6, yet the answer holds the figures of the welcome gift: 300 diamonds and
        // nothing else.
        Row(GetGift("AAAAAAAAAAAAAAAAAAAAAA==", "welcome", 5, 6, 7, Keep, Fail), """
            POST /gift {"id":"AAAAAAAAAAAAAAAAAAAAAA==","giftId":"welcome","rewardGold":"5","rewardTime":6,"goldPerSecond":"7"}
            """, """{"giftId":"welcome","rewardGold":"","rewardTime":0,"rewardDiamond":300}""");

        const string coupon = """POST /coupon {"id":"<device>","code":"WELCOME","goldPerSecond":"7"}""";
        Row(GetCoupon(Device, "WELCOME", 7, Keep, Fail), coupon, """{"code":"WELCOME","rewardGold":"0","rewardTime":7200}""");
        // The same coupon a second time must reach the error callback, so Keep and Fail change
        // places while the request stays the same.
        Row(GetCoupon(Device, "WELCOME", 7, Fail, Keep), coupon, """{"isUsed":true}""");
    }

    [Fact]
    public void Shop()
    {
        // The diamonds form a running balance through this test: 30 here, 7030 after the purchase,
        // and 4855 after the last spending. A changed price or a moved row shifts the later
        // figures.
        Row(PostGetFreeDiamond(Keep, Fail), "POST /user/diamond/free by <device>", """{"diamonds":30}""");
        // The first purchase counts double: 30 + 2 * 3500 = 7030. The null Apple transaction id
        // goes out as an empty string.
        Row(PostPurchaseDiamond(DeviceType.Android, 3500, "r", "t1", null, Keep, Fail), """
            POST /user/diamond/purchase by <device> {"deviceType":"ANDROID","count":3500,
            "receipt":{"receipt":"r","transactionId":"t1","appleOriginalTransactionId":""}}
            """, """{"diamonds":7030}""");
        Row(PostPurchaseAdsRemoval(DeviceType.Android, "r", "t2", "o2", Keep, Fail), """
            POST /user/ads-removal/purchase by <device> {"deviceType":"ANDROID",
            "receipt":{"receipt":"r","transactionId":"t2","appleOriginalTransactionId":"o2"}}
            """, """{"diamonds":7030}""");
        Row(PostPurchaseBurningPass(DeviceType.Android, "r", "t3", "o3", Keep, Fail), """
            POST /user/burning-pass/purchase by <device> {"deviceType":"ANDROID",
            "receipt":{"receipt":"r","transactionId":"t3","appleOriginalTransactionId":"o3"}}
            """, """{"expirationTime":1802660400}""");
        Row(PostBuyGoldenGoblin(Keep, Fail), "POST /user/golden-goblin/buy by <device>", """{"diamonds":6980}""");
        Row(PostUseGoldenGoblin(Keep, Fail), "POST /user/golden-goblin/use by <device>", """{"goldenGoblinCount":1}""");
        Row(PostBuyUnlucky(Keep, Fail), "POST /user/unlucky/buy by <device>", """{"diamonds":6930}""");
        Row(PostUseUnlucky(Keep, Fail), "POST /user/unlucky/use by <device>", """{"unluckyCount":1}""");
        // 28800 seconds are eight hours of income at the given rate, and the price is 6930 - 6555
        // = 375 diamonds.
        Row(PostBuyGold(BuyGoldType.Gold2, Huge, Huge * 28800, Keep, Fail), """
            POST /user/gold/buy by <device> {"goldType":"GOLD2",
            "goldPerSecond":"100000000000000000000","goldAmount":"2880000000000000000000000"}
            """, """{"gold":"2880000000000000000000000","diamonds":6555}""");
        // Two per second for 7200 seconds make the 14400, at a price of 200 diamonds.
        Row(PostBuyAscendite(BuyAscenditeType.Ascendite1, 2, 14400, Keep, Fail), """
            POST /user/ascendite/buy by <device> {"ascenditeType":"ASCENDITE1","ascenditePerSecond":"2","ascenditeAmount":"14400"}
            """, """{"ascendite":"14400","diamonds":6355}""");
        Row(PostBuyFastForward(BuyFastForwardType.Ff2, Keep, Fail),
            """POST /user/fast-forward/buy by <device> {"fastForwardType":"FF2"}""",
            """{"fastForwardSeconds":14400,"diamonds":6055}""");
        Row(PostBuyStageBooster(Keep, Fail), "POST /user/stage-booster/buy by <device>", """{"count":1,"diamonds":4855}""");
        Row(PostUseStageBooster("stage1", Keep, Fail),
            """POST /user/stage-booster/use by <device> {"stageId":"stage1"}""", """{"stageId":"stage1"}""");
        // Reads back what the rows above left behind: the free and the double diamonds are used
        // up, the ads are gone and the pass runs.
        Row(GetShopInfo(Keep, Fail), "GET /user/shop by <device>", """
            {"id":"<device>","diamonds":4855,"freeDiamondAvailable":false,"doubleDiamondAvailable":false,"adsRemoval":true,
            "burningPassExpirationTime":1802660400}
            """);
        // The one booster bought was spent on stage1, hence a count of 0 and stage1 among the ids.
        Row(GetUserInfo(false, Keep, Fail), "GET /user?isSignedIn=False by <device>", """
            {"userInfo":{"id":"<device>","diamonds":4855,"adsRemoval":true,"burningPass":true,"goldenMonsterCount":1,
            "unluckyCount":1,"stageBoosterIds":["stage1"],"stageBoosterCount":0,"accountLink":false,"nickname":""}}
            """);
    }

    [Fact]
    public void AccountAndSaves()
    {
        // A null user id is allowed and gives a different file name from the one for a user.
        // Neither request has a sender; the token stands in the path.
        Report(PutBackupSave("abc"u8.ToArray(), null), "PUT /backup/<token>/CORE_aTluKzZpL3VQNFNpbWdkQ2V3QzhvZz09 abc");
        Report(PutBackupSave("abc"u8.ToArray(), "user"), "PUT /backup/<token>/CORE_dXNlcg== abc");

        // From here on the sender is the user id and no longer the device id.
        SignIn("ann");
        Assert.Equal("""POST /auth/sign-in {"provider":"GOOGLE","name":"ann","password":"correct horse"}""", LastRequest());
        Row(GetAccountLink(Keep, Fail), "GET /user/account/link by <ann>", """{"nickname":""}""");
        // The bytes go out as a JSON array of numbers, not as the Base64 string that
        // System.Text.Json writes by default.
        Row(PostAccountSignUp("앤ann", [0, 128, 255], Keep, Fail),
            """POST /user/account/signup by <ann> {"deviceId":"<device>","nickname":"앤ann","data":[0,128,255]}""",
            """{"id":"<ann>","nicknameExists":false,"nicknameInvalid":false,"internalError":false,"nickname":"앤ann"}""");
        // The plus, slash and equals signs of the device id must be escaped in lower case, as %2b,
        // %2f and %3d.
        Row(GetAccountCheck(Keep, Fail), "GET /user/account/check?deviceId=i9n%2b6i%2fuP4SimgdCewC8og%3d%3d by <ann>",
            """{"isInvalidDevice":false}""");
        Row(GetUserInfo(true, Keep, Fail), "GET /user?isSignedIn=True by <ann>",
            """{"userInfo":{"id":"<ann>",…,"accountLink":true,"nickname":"앤ann"}}""");
        // The client's time is one second behind the server's, and the answer carries the
        // server's.
        Row(PostSaveData([255, 0, 200], 1800068399, Keep, Fail),
            """POST /game-data/save by <ann> {"data":[255,0,200],"time":1800068399,"deviceId":"<device>"}""",
            """{"result":true,"isInvalidDevice":false,"isFatal":false,"time":1800068400}""");

        // The save comes back as raw bytes and not as a JSON record, so Row, which serializes the
        // answer again, does not fit.
        Assert.Equal([255, 0, 200], _sandbox.Ask<byte[]>(GetLoadData));
        Assert.Equal("GET /game-data/load by <ann>", LastRequest());

        Row(PostAccountDelete("앤ann", Keep, Fail), """POST /user/account/delete by <ann> {"nickname":"앤ann"}""", "{}");
    }

    [Fact]
    public void LeaderboardsAndFriends()
    {
        // Signing up also signs in, so ann comes last to be the sender of the rows that follow.
        SignUp("bob");
        SignUp("ann");
        Report(PostSetCombatPower(Huge), """POST /user/combat-power by <ann> {"combatPower":"100000000000000000000"}""");
        Report(PostSetMaxStage("3-12"), """POST /user/max-stage by <ann> {"maxStage":"3-12"}""");
        Report(PostSetMaxVorlan(17), """POST /user/max-vorlan by <ann> {"maxVorlanLevel":17}""");
        // Two users have signed up, but only ann has reported a combat power, so the count is 1.
        Row(GetCombatPowerLeaderboard(Keep, Fail), "GET /leaderboard/combat-power by <ann>",
            """{"userCount":1,"leaderboardItems":[{"nickname":"ann","combatPower":"100000000000000000000"}],"myRank":1}""");
        Row(GetMaxStageLeaderboard(Keep, Fail), "GET /leaderboard/max-stage by <ann>",
            """{"userCount":1,"leaderboardItems":[{"nickname":"ann","maxStage":"3-12"}],"myRank":1}""");
        Row(PostPendingFriendAdd("bob", Keep, Fail),
            """POST /user/friend/pending/add by <ann> {"targetNickname":"bob"}""", """{"resultType":"Success"}""");

        SignIn("bob");
        Row(GetPendingFriendList(Keep, Fail), "GET /user/friend/pending/list by <bob>", """
            {"pendingFriends":[{"guildId":"","guildTime":0,"todayContributionCount":0,"totalContributionCount":0,"nickname":"ann",
            "combatPower":"100000000000000000000","combatPowerRank":1,"maxStage":"3-12","maxStageRank":1,"maxVorlanLevel":17,
            "saveLastTime":1800068400,"userCode":"…"}]}
            """);
        // The server makes up this code, so the row above skips it with an ellipsis. It is then
        // read from the kept answer and named for the rows below.
        var ann = _ids["<code>"] = Answer<GetPendingFriendListResponse>().pendingFriends[0].userCode;
        Row(PostPendingFriendProcess(ann, true, Keep, Fail),
            """POST /user/friend/pending/process by <bob> {"targetUserCode":"<code>","accept":true}""",
            """{"resultType":"Success"}""");
        Row(GetFriendList(Keep, Fail), "GET /user/friend/list by <bob>", """{"friends":[{…,"userCode":"<code>"}]}""");
        Row(PostFriendRemove(ann, Keep, Fail), """POST /user/friend/remove by <bob> {"targetUserCode":"<code>"}""", "{}");
    }

    [Fact]
    public void Guilds()
    {
        const string success = """{"resultType":"Success"}""";
        SignUp("ann");
        Row(PostGuildCreate("Oaks", new GuildIconInfo("3", "#FF8800"), Keep, Fail),
            """POST /guild/create by <ann> {"name":"Oaks","icon":{"type":"3","color":"#FF8800"}}""", success);
        Row(GetGuildList(null, Keep, Fail), "GET /guild/list by <ann>", """
            {"guilds":[{"id":"…","name":"Oaks","icon":{"type":"3","color":"#FF8800"},"memberCount":1,"maxMemberCount":10,
            "joinable":true,"combatPower":"0","guildCoin":0,"guildSkill":{"member":0,"soloing":0,"stageDamage":0,"stageGold":0,
            "afkGold":0,"goldenMonster":0,"dungeonDamage":0,"mineDamage":0}}]}
            """);
        var guild = _ids["<guild>"] = Answer<GetGuildListResponse>().guilds[0].id;
        // The list continues after the given id, so asking for what follows the only guild gives
        // an empty page. A null id leaves the parameter out.
        Row(GetGuildList(guild, Keep, Fail), "GET /guild/list?start_after=<guild> by <ann>", """{"guilds":[]}""");

        // Each round first checks, which leaves the level alone, and then contributes, which
        // raises it by one and adds 10 coins. Level 0 thus ends with 10 coins and level 1.
        for (var level = 0; level < Constants.MaxGuildContributionLevel; level++)
        {
            // The hash covers the user, the guild and the current level, so it has to be computed
            // anew in each round.
            var hash = _ids["<hash>"] = Digest.Sha256Hex($"{_ids["<ann>"]}-{guild}-{level}");
            Row(PostGuildCheckContribute(guild, hash, Keep, Fail),
                """POST /guild/<guild>/contribute/check by <ann> {"hash":"<hash>"}""", $$"""{"contributionLevel":{{level}}}""");
            Row(PostGuildContribute(guild, hash, Keep, Fail), """POST /guild/<guild>/contribute by <ann> {"hash":"<hash>"}""",
                $$"""{"guild":{…,"guildCoin":{{10 * (level + 1)}},…},"isAdmin":true,"contributionLevel":{{level + 1}}}""");
        }

        // The level sent is the present one: 0 goes out and 1 comes back.
        Row(PostGuildSkillUpgrade(guild, "stageGold", 0, Keep, Fail),
            """POST /guild/<guild>/skill/upgrade by <ann> {"skillId":"stageGold","level":0}""",
            """{"guild":{"id":"<guild>",…,"stageGold":1,…}}""");

        SignUp("cy");
        Row(PostGuildJoin(guild, Keep, Fail), """POST /guild/join by <cy> {"guildId":"<guild>"}""", success);
        // An applicant who has not been accepted sees the guild as pendingGuild.
        Row(GetMyGuild(Keep, Fail), "GET /guild/my by <cy>",
            """{"pendingGuild":{"id":"<guild>",…},"isAdmin":false,"contributionLevel":0}""");
        Row(PostGuildCancel(Keep, Fail), "POST /guild/cancel by <cy>", "{}");
        Row(PostGuildJoin(guild, Keep, Fail), """POST /guild/join by <cy> {"guildId":"<guild>"}""", success);
        // Bob applies after cy, and the list of requests below expects them in that order.
        SignUp("bob");
        Row(PostGuildJoin(guild, Keep, Fail), """POST /guild/join by <bob> {"guildId":"<guild>"}""", success);

        SignIn("ann");
        Row(GetGuildRequestList(guild, Keep, Fail), "GET /guild/<guild>/request/list by <ann>",
            """{"requests":[{…,"nickname":"cy",…},{…,"nickname":"bob",…}]}""");
        foreach (var applicant in Answer<GetGuildRequestListResponse>().requests)
        {
            // The name <code> is assigned inside the call, before Row compares the request that
            // contains it.
            Row(PostGuildRequestProcess(guild, _ids["<code>"] = applicant.userCode, true, Keep, Fail),
                """POST /guild/<guild>/request/process by <ann> {"targetUserCode":"<code>","accept":true}""", success);
        }

        // After the loop <code> still holds the last applicant, bob, so he is the one kicked; ann
        // and cy remain as members.
        Row(PostGuildKick(guild, _ids["<code>"], Keep, Fail),
            """POST /guild/<guild>/kick by <ann> {"targetUserCode":"<code>"}""", "{}");
        Row(GetGuildMemberList(guild, Keep, Fail), "GET /guild/<guild>/member by <ann>",
            """{"members":[{"guildId":"<guild>",…,"nickname":"ann",…},{…,"nickname":"cy",…}]}""");

        SignIn("cy");
        Row(PostGuildLeave(guild, Keep, Fail), """POST /guild/leave by <cy> {"guildId":"<guild>"}""", "{}");
        SignIn("ann");
        Row(PostGuildDelete(guild, "Oaks", Keep, Fail), """POST /guild/<guild>/delete by <ann> {"guildName":"Oaks"}""", success);
    }

    /// <summary>Line breaks in the expected texts do not count, and an ellipsis in an answer matches anything.</summary>
    private void Row(IEnumerator<Wait> routine, string request, string answer)
    {
        // Cleared first, so that a routine that runs neither callback cannot pass on the answer of
        // the row before.
        _answer = null;
        _sandbox.Run(routine);
        Assert.Equal(request.ReplaceLineEndings(""), LastRequest());
        // Escaping makes braces and brackets literal but leaves the ellipsis alone, which then
        // becomes a wildcard. The anchors make the whole answer count.
        Assert.Matches($"^{Regex.Escape(answer.ReplaceLineEndings("")).Replace("…", ".*")}$", WithNames(_wire.LastAnswer));

        // The record that the callback got holds all that the server said.
        Assert.Equal(_wire.LastAnswer, JsonSerializer.Serialize(_answer, Wire.Json));
    }

    private void Report(IEnumerator<Wait> routine, string request)
    {
        _sandbox.Run(routine);
        Assert.Equal(request, LastRequest());
        Assert.Equal("{}", _wire.LastAnswer);
    }

    /// <summary>
    /// Renders the latest request as method, path, sender and body, for example GET /guild/my by
    /// &lt;cy&gt;. Trimming removes the space left by an empty body.
    /// </summary>
    private string LastRequest()
    {
        var request = _wire.Requests.Last();
        // Checked for POST only, since the PUT requests carry a save and not JSON.
        if (request.Method == "POST") Assert.Equal("application/json", request.ContentType);
        var sender = request.Authorization is null ? "" : $" by {request.Authorization}";
        return WithNames($"{request.Method} {request.Url.Replace(_server.Url, "")}{sender} {request.Body}".TrimEnd());
    }

    private string WithNames(string text) => _ids.Aggregate(text, (named, id) => named.Replace(id.Value, id.Key));

    private void SignIn(string name) => _ids[$"<{name}>"] = _sandbox.SignIn(name);

    private void SignUp(string name)
    {
        // The sign-up is sent as the signed-in user, so the sign-in must come first; it also
        // registers the name in _ids.
        SignIn(name);
        _sandbox.Ask<PostAccountSignUpResponse>((ok, error) => PostAccountSignUp(name, [1], ok, error));
    }

    /// <summary>
    /// Valid after a Row that passed Keep; IsType demands the exact type, so a null or another
    /// record fails here.
    /// </summary>
    private T Answer<T>() => Assert.IsType<T>(_answer);

    private void Keep(object answer) => _answer = answer;

    private static void Fail(object answer) => Assert.Fail($"The wrong callback ran: {answer}");
}
