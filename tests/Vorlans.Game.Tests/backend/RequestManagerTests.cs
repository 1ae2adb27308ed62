/*
 * Checks how backend calls end: in an answer, in an error passed to a callback, or in silence, and
 * which address each request goes to. A test first scripts the wire with a body and status, then
 * has the sandbox run the routine that a RequestManager method returns, and finally reads three
 * places: the two callback lists, the sandbox's log and the requests the wire recorded. The
 * scripting must come before the run, because the routine meets whatever the wire holds at that
 * time. The last test needs no wire and checks only which configured addresses are accepted.
 */
using Enums;
using Managers;
using Microsoft.Extensions.Time.Testing;
using Network;
using Network.Responses;
using Platform;
using Testing;

namespace Tests.Backend;

public sealed class RequestManagerTests : IDisposable
{
    /// <summary>
    /// The address ends in a slash, yet the URLs expected below have a single slash before the
    /// path, so the join has to cope with it.
    /// </summary>
    private readonly Sandbox _sandbox = new(settings => settings with { BackendUrl = "https://main.example/" });
    private readonly Wiretap _wire = new();
    private readonly List<object> _answers = [];
    private readonly List<object> _errors = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before every row of a theory
    /// and both lists start out empty.
    /// </summary>
    public RequestManagerTests() => _sandbox.Identify();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The 500 row carries JSON that would parse, which shows that a failing status decides the
    /// outcome before the body is looked at. With status 200 the body decides: HTML, nothing at
    /// all, a literal null and a field of the wrong type all give the same message.
    /// </summary>
    [Theory]
    [InlineData(500, """{"diamonds":5}""", "HTTP 500 Internal Server Error")]
    [InlineData(400, "", "HTTP 400 Bad Request")]
    [InlineData(200, "<html>Sign in to this network</html>", "The answer is not a valid GetShopInfoResponse.")]
    [InlineData(200, "", "The answer is not a valid GetShopInfoResponse.")]
    [InlineData(200, "null", "The answer is not a valid GetShopInfoResponse.")]
    [InlineData(200, """{"diamonds":"many"}""", "The answer is not a valid GetShopInfoResponse.")]
    public void ARefusalOrAnUnreadableAnswerWarnsOnceAndReachesTheErrorCallback(int status, string body, string message)
    {
        _wire.Answer(body, status);
        _sandbox.Run(RequestManager.GetShopInfo(_answers.Add, _errors.Add));

        Assert.Empty(_answers);
        Assert.Equal([new ErrorResponse(status, message)], _errors);
        Assert.Equal([$"[Warning] {message}"], _sandbox.Logged);
    }

    [Fact]
    public void AStalledRequestFailsAfterThirtySeconds()
    {
        var clock = new FakeTimeProvider();
        // The clock is swapped before anything is sent, so that both requests below measure their
        // time limit on it.
        Services.Backend.Time = clock;
        _wire.Network.Stall();
        // A bare send runs beside the routine because its task can be asked directly whether it
        // has ended; the routine shows its end only through the error callback.
        var answer = Services.Backend.Send(new HttpRequestMessage(HttpMethod.Get, Services.Backend.Url));
        AuthManager.Instance.StartRoutine(RequestManager.GetShopInfo(_answers.Add, _errors.Add));

        clock.Advance(TimeSpan.FromSeconds(29.9));
        _sandbox.Step(5);
        Assert.False(answer.IsCompleted);

        // 29.9 + 0.1 reaches exactly thirty seconds. The routine learns of it in a later frame,
        // hence the stepping until the callback has fired.
        clock.Advance(TimeSpan.FromSeconds(0.1));
        _sandbox.StepUntil(() => _errors.Count > 0);
        Assert.Equal([new ErrorResponse(0, "Request timeout")], _errors);
    }

    [Fact]
    public void ReportsAndCouponsFailWithoutAWordInTheLog()
    {
        // With the network stopped the first three calls fail on the connection; the last one gets
        // an answer it cannot parse. The two coupon calls account for the two expected errors,
        // which are the same whatever the cause.
        _wire.Network.Stop();
        _sandbox.Run(RequestManager.PutBackupSave([1], null));
        _sandbox.Run(RequestManager.PostSetMaxVorlan(2));
        _sandbox.Run(RequestManager.GetCoupon("id", "code", 1, _answers.Add, _errors.Add));
        _wire.Answer("not JSON");
        _sandbox.Run(RequestManager.GetCoupon("id", "code", 1, _answers.Add, _errors.Add));

        Assert.Equal([new GetCouponFailureResponse(), new GetCouponFailureResponse()], _errors);
        Assert.Empty(_sandbox.Logged);
    }

    [Fact]
    public void AGuestCannotSendWhatNeedsASignIn()
    {
        _sandbox.ExpectsExceptions = true;
        _sandbox.Run(RequestManager.GetFriendList(_answers.Add, _errors.Add));

        // The exception leaves the routine instead of going to the error callback, and it does so
        // before a request reaches the wire.
        Assert.Equal("Sign in needed action called, but not signed in", Assert.Single(_sandbox.Escaped).Message);
        Assert.Empty(_wire.Requests);
        Assert.Empty(_errors);
    }

    [Fact]
    public void ARequestTakesTheAddressOfTheMomentItStartsWhileTheFunctionsStayPut()
    {
        _wire.Answer("{}");
        // The routine is made before the address changes but run after it. The shop request still
        // goes to the new address, so the address is read when the routine starts; server-info
        // keeps the one from the settings.
        var made = RequestManager.GetShopInfo(_answers.Add, _errors.Add);
        RequestManager.Initialize("https://other.example");
        _sandbox.Run(made);
        _sandbox.Run(RequestManager.GetServerInfo(DeviceType.Android, _answers.Add, _errors.Add));

        Assert.Equal(
            ["https://other.example/user/shop", "https://main.example/server-info?deviceType=Android"],
            _wire.Requests.Select(request => request.Url));
    }

    [Fact]
    public void IdsFromTheServerCannotChangeWhereARequestGoes()
    {
        _wire.Answer("""{"resultType":"Success","userId":"ann"}""");
        _sandbox.SignIn("ann");
        _sandbox.Run(RequestManager.GetGuildMemberList("../user?x#", _answers.Add, _errors.Add));
        _sandbox.Run(RequestManager.GetGuildList("a&b=c", _answers.Add, _errors.Add));

        // Escaping keeps an id inside its own part of the URL: the slash becomes %2F, so "../user"
        // cannot climb a path level, and & becomes %26, so no second parameter starts. The skipped
        // request is the sign-in.
        Assert.Equal(
            ["https://main.example/guild/..%2Fuser%3Fx%23/member", "https://main.example/guild/list?start_after=a%26b%3Dc"],
            _wire.Requests.Skip(1).Select(request => request.Url));
    }

    [Theory]
    [InlineData("https://game.example", true)]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://game.example", false)]
    [InlineData("http://127.0.0.1.game.example", false)]
    [InlineData("http://localhost@game.example", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("game.example", false)]
    public void TheConfiguredAddressMustBeHttpsOrLoopback(string url, bool isAccepted)
    {
        // Every key but the address gets the same text, so the rows can differ only through the
        // address.
        var error = Record.Exception(() => GameSettings.Read(key => key == "Backend:Url" ? url : "0123456789abcdef"));

        Assert.Equal(isAccepted, error is null);
    }
}
