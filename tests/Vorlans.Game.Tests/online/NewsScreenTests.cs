/*
 * Checks what the server offers a player: gifts, coupons, notices with pictures, bug reports and
 * the change log. Each test shapes the TestServer's settings so that the expected amounts and
 * badges have a single cause, then opens the window from the menu and acts as a player would.
 * Rewards are read from the managers, and a Restart shows that claimed gifts, read notices and
 * seen change logs stay so.
 */
using System.Net;
using Managers;
using Managers.Persistence;
using Platform;
using Server;
using SkiaSharp;
using Testing;
using UI;

namespace Tests.Online;

public sealed class NewsScreenTests
{
    private static BigInteger Gold => InventoryPersistenceManager.Instance.Gold;

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void GiftsOfEachKindPayOnceAndAreSavedAtOnce(string language)
    {
        // Without notices the menu badge depends on gifts alone. The gift that carries no reward
        // is not listed, which leaves three: gold, the server's own diamond gift and time. They
        // are claimed in that order, as the button pressed belongs to the first one left.
        using var server = new TestServer(settings => settings with
        {
            Notices = [],
            Gifts =
            [
                new("gold", "A purse for the road", "여행 자금", Gold: "999999999999999999", Diamonds: 5),
                new("nothing", "Nothing", "없음"),
                .. settings.Gifts,
                new("time", "Sorry for the wait", "점검 보상", Seconds: 7200, Gold: "1"),
            ],
        });
        using var game = GameDriver.Start(Saves.WithFighters(level: 5), language, server);
        Assert.True(game.Find<Badge>("MenuButton").Visibility);
        game.OpenFromMenu("gifts");
        Assert.Equal(3, game.FindAll("Gifts/Gift").Count);
        game.Picture("gifts");

        // Has to listen before the claim, or it would miss the save that the claim sets off.
        var saves = new EventProbe<Events.PersistenceEvent>();
        game.PressAndSettle("gifts.claim");
        // Compared with "at least" because the fighter may earn gold while the frames run.
        Assert.True(Gold >= 999999999999999999);
        Assert.NotEmpty(saves.Heard);
        game.Picture("gift-gold");
        game.Press("GiftGoldDialog/common.ok");

        game.PressAndSettle("gifts.claim");
        // Exactly 300 and not 305: the 5 diamonds named beside the first gift's gold are not added
        // to the balance.
        Assert.Equal(300, UserInfoManager.Instance.Diamonds);
        Assert.True(game.Shows(language == "ko" ? "다이아 300개를 받았습니다!" : "300 diamonds received!"));
        game.Press("MessageDialog/common.ok");

        // The time gift is worth two hours of income, 7200 times the gold per second. The sum is
        // taken before the claim, since gold can grow meanwhile. With the last gift gone, the
        // window closes by itself and the badge goes out.
        var promised = Gold + GiftRewards.GoldPerSecond * 7200;
        game.PressAndSettle("gifts.claim");
        Assert.True(Gold >= promised);
        Assert.False(game.IsVisible("Gifts") || game.IsVisible("Spinner") || game.Find<Badge>("MenuButton").Visibility);

        game.Restart();
        game.OpenFromMenu("gifts");
        Assert.True(game.IsVisible("gifts.empty"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ACouponPaysOnce(string language)
    {
        // The save starts with no gold, so exactly 5000 at the end means that the coupon paid
        // once, where a second payment would make 10000.
        using var server = new TestServer(settings => settings with { Coupons = [new Coupon("RICH", Gold: "5000")] });
        using var game = GameDriver.Start(Saves.WithGold(0), language, server);
        game.OpenFromMenu("coupon");
        Assert.False(game.Find<Button>("coupon.submit").Interactable);
        // The field turns letters into capitals, so "rich" matches the coupon RICH, while "RIC" is
        // sent and not found.
        game.Type("ric");
        Assert.Equal("RIC", game.Find<TextField>("coupon.field").Text);
        game.Picture("coupon");
        game.PressAndSettle("coupon.submit");
        Assert.True(game.Shows(Texts.Get("message.couponNotFound")));
        game.Press("MessageDialog/common.ok");

        game.Type("coupon.field", "rich");
        game.PressAndSettle("coupon.submit");
        game.Press("GiftGoldDialog/common.ok");
        game.OpenFromMenu("coupon");
        game.Type("rich");
        game.PressAndSettle("coupon.submit");
        Assert.True(game.Shows(Texts.Get("message.couponUsed")));
        Assert.Equal(5000, Gold);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ReadingANoticeClearsItsBadgeForGood(string language)
    {
        // With no gifts on offer, the menu badge can only stand for the unread notice.
        using var server = new TestServer(settings => settings with { Gifts = [] });
        using var game = GameDriver.Start(language: language, server: server);
        Assert.True(game.Find<Badge>("MenuButton").Visibility);
        game.OpenFromMenu("notices");
        game.Picture("notices");
        game.Press("Notices/Notice");
        game.Picture("notice");
        Assert.False(game.Find<Badge>("MenuButton").Visibility);

        game.Restart();
        Assert.False(game.Find<Badge>("MenuButton").Visibility);
    }

    /// <summary>
    /// One case passes and each other breaks one rule: a scheme that is not the web's, a width of
    /// 5000 pixels, or a size over the limit. In the last, MaxBytes of padding follow a valid PNG,
    /// so the body is too long by the length of the PNG itself.
    /// </summary>
    [Theory]
    [InlineData("https://pictures.test/a.png", 64, 0, true)]
    [InlineData("file:///a.png", 64, 0, false)]
    [InlineData("https://pictures.test/a.png", 5000, 0, false)]
    [InlineData("https://pictures.test/a.png", 64, NoticePicture.MaxBytes, false)]
    public void OnlyAModestPictureFromTheWebIsShown(string url, int width, int padding, bool isShown)
    {
        using var server = new TestServer(settings => settings with { Notices = [new Notice("a", "Title", "Text", ImageUrl: url)] });
        using var game = GameDriver.Start(server: server);
        using var bitmap = new SKBitmap(width, 8);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The game's network stays behind the picture host, so the notices themselves still come
        // from the test server.
        Services.Backend.Handler = new PictureHost([.. png.ToArray(), .. new byte[padding]]) { InnerHandler = game.Network };

        game.OpenFromMenu("notices");
        game.Press("Notices/Notice");
        game.Picture("notice-picture");
        Assert.Equal(isShown, game.IsVisible("NoticePicture"));
    }

    [Fact]
    public void ABugReportWithWordsInItReachesTheAnalytics()
    {
        using var game = GameDriver.Start();
        game.OpenFromMenu("bugReport");
        // Blanks alone do not count as a report and leave the send button disabled.
        game.Type("   ");
        Assert.False(game.Find<Button>("bugReport.send").Interactable);
        game.Type("bugReport.field", "The goblin ran backwards");
        game.Picture("bug-report");
        game.Press("bugReport.send");

        Assert.Contains("The goblin ran backwards", Assert.Single(game.Analytics.Events, logged => logged.StartsWith("bug")));
        Assert.True(game.IsVisible("bugReport.sent"));
    }

    [Theory]
    [InlineData("en", "Welcome to Vorlans")]
    [InlineData("ko", "환영합니다")]
    public void TheChangeLogIsShownOnceForAVersion(string language, string words)
    {
        // Launch leaves time to store an older version as the last one seen before the main scene
        // loads and compares it. Showing the log once must update that version, as the restart
        // shows.
        using var game = GameDriver.Launch(language: language);
        Tools.PlayerPrefsUtils.SetLastChangeLogVersion("0.9.0");
        game.WaitForMainScene();
        Assert.True(game.Shows(words));
        game.Picture("change-log");

        game.Restart();
        Assert.False(game.Shows(words));
    }

    private sealed class PictureHost(byte[] picture) : DelegatingHandler
    {
        /// <summary>
        /// Serves the picture for paths ending in .png and passes other requests on. InnerHandler
        /// must be set for that, because DelegatingHandler throws without one.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.AbsolutePath.EndsWith(".png")
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(picture) })
                : base.SendAsync(request, cancellationToken);
    }
}
