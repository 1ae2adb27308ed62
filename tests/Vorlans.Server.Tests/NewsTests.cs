/*
 * Checks what the server announces and gives away: server info, notices, gifts and coupons. Many
 * assertions compare the whole JSON text, so the names, order and omission of members are part of
 * what is checked. One test restarts the server with settings overridden from command-line
 * arguments while keeping the data folder, so what it expects holds only after that restart.
 */
using Microsoft.Extensions.Configuration;

namespace Server.Tests;

public sealed class NewsTests : ServerTest
{
    [Fact]
    public async Task A_newcomer_finds_an_empty_profile_a_notice_and_a_gift_in_either_language()
    {
        // This credential was never registered, yet it gets an empty profile. Its `+` and `=`
        // signs must come back unchanged in `id`.
        var guest = Nobody with { Credential = "AAAAAAAAAAAAAAAAAAAA+A==" };
        Assert.Equal(
            """
            {"userInfo":{"id":"AAAAAAAAAAAAAAAAAAAA+A==","diamonds":0,"adsRemoval":false,"burningPass":false,
            "goldenMonsterCount":0,"unluckyCount":0,"stageBoosterIds":[],"stageBoosterCount":0,"accountLink":false,"nickname":""}}
            """.ReplaceLineEndings(""),
            await guest.Text("/user?isSignedIn=False"));
        Assert.Equal("""{"noticeIds":["welcome"]}""", await guest.Text("/notice/list/ids"));
        Assert.Contains("Welcome gift", await guest.Text("/gift/list?language=ENGLISH"));
        Assert.Contains("환영 선물", await guest.Text("/gift/list?language=KOREAN"));

        var claim = await guest.Post<object>("/gift/get", new PostGetGiftRequest("welcome", "1"));
        Assert.Equal("""{"giftId":"welcome","reward":{"gold":"","time":0,"diamonds":300}}""", claim.ToString());
        // A claimed gift leaves the list, so the order of listing and claiming matters here.
        Assert.Equal("""{"gifts":[]}""", await guest.Text("/gift/list?language=ENGLISH"));
    }

    [Fact]
    public async Task Overrides_decide_the_server_info_and_the_gifts_on_offer()
    {
        // Only entry 1 of the gifts is set, so the welcome gift stays on offer beside it, as the
        // last assertion shows.
        var overrides = new ConfigurationBuilder().AddCommandLine(
        [
            "--MinVersion=2.1", "--MaintenanceMessage=Back at six", "--Gifts:1:Id=sorry", "--Gifts:1:EnglishTitle=Sorry",
            "--Gifts:1:KoreanTitle=사과", "--Gifts:1:Gold=5000", "--Gifts:1:Until=2030-01-02T03:00:00Z",
        ]).Build();
        await Restart(settings => ServerSettings.Load(overrides) with { DataFolder = settings.DataFolder });
        Assert.Equal(
            """{"minVersion":"2.1","currentTime":1893466800,"mainServerEndpoint":"","maintenanceMessage":"Back at six"}""",
            await Nobody.Text("/server-info?deviceType=Android"));

        var (early, late) = (NewGuest(), NewGuest());
        var greedy = new GetGiftRequest(early.DeviceId, "sorry", "999999999", 999, "1");
        // The request names rewards of its own, but the answer carries the 5000 gold from the
        // settings. The claim counts for the device, so the other gift route then refuses it as a
        // conflict.
        Assert.Equal(new() { giftId = "sorry", rewardGold = "5000" }, await Nobody.Post<GetGiftResponse>("/gift", greedy));
        Assert.Equal(Conflict, await early.TryPost("/gift/get", new PostGetGiftRequest("sorry", "1")));

        // The server time asserted above is exactly one day before `Until`. This step lands on the
        // limit itself, where the gift is already gone.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(NotFound, await late.TryPost("/gift/get", new PostGetGiftRequest("sorry", "1")));
        Assert.Equal("welcome", Assert.Single((await late.Get<GetGiftListResponse>("/gift/list")).gifts).giftId);
    }

    [Fact]
    public async Task A_coupon_says_whether_it_is_used_or_unknown()
    {
        var guest = NewGuest();
        Assert.Equal("""{"code":"WELCOME","rewardGold":"0","rewardTime":7200}""", await Redeem("welcome"));
        // Codes are matched without regard to case, so the lower-case redemption above has used
        // this one up. An unknown code is told apart by `false`.
        Assert.Equal("""{"isUsed":true}""", await Redeem("WELCOME"));
        Assert.Equal("""{"isUsed":false}""", await Redeem("GUESS"));
        Assert.Equal(Unauthorized, await Nobody.TryPost("/coupon", new GetCouponRequest("someone", "WELCOME", "1")));

        // Reads the body whatever the status, because a refusal explains itself there.
        async Task<string> Redeem(string code) =>
            await (await Nobody.Send(HttpMethod.Post, "/coupon", new GetCouponRequest(guest.DeviceId, code, "1")))
                .Content.ReadAsStringAsync();
    }
}
