/*
 * Drives AuthManager through sign-in, sign-out, relaunch and deletion against a test server. The
 * sandbox plays the game process and is stepped by hand, so results of asynchronous work are read
 * only after Step or StepUntil. Wiretap cuts the network or scripts an answer, and EventProbe
 * collects the account events. A restart shows as AuthManager.HasInstance turning false.
 */
using System.Security.Authentication;
using System.Text;
using Enums;
using Events;
using Managers;
using Network.Responses;
using Platform;
using Testing;
using Tools;

namespace Tests.Backend;

public sealed class AuthManagerTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly Sandbox _sandbox;
    private readonly Wiretap _wire;
    private readonly EventProbe<AccountEvent> _events;

    public AuthManagerTests()
    {
        // The server field is initialized before this body runs, so its address is ready for the
        // settings. The probe has to exist before the first sign-in to hear its event.
        _sandbox = new Sandbox(settings => settings with { BackendUrl = _server.Url });
        _wire = new Wiretap();
        _events = new EventProbe<AccountEvent>();
        _sandbox.Identify();
    }

    /// <summary>
    /// Looked up on each use, because a relaunch or restart drops the instance and a stored
    /// reference would go stale.
    /// </summary>
    private static AuthManager Auth => AuthManager.Instance;

    private string UserFile => Path.Combine(_sandbox.DataFolder, "current-user");

    public void Dispose()
    {
        _sandbox.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Spans three launches: the first signs in, the second must read back the same device and user
    /// and then signs out, and the third must find nobody signed in.
    /// </summary>
    [Fact]
    public void TheDeviceAndTheUserAreRememberedInPrivateAndKeptOutOfTheLog()
    {
        var device = UserIdUtils.EncryptedDeviceId;
        var userId = _sandbox.SignIn("ann");
        Assert.Equal([new AccountEvent(AccountEventType.SignIn)], _events.Heard);
        Assert.True(PlayerPrefsUtils.GetSignedInFlag());
        // Unix file modes are not supported on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(UserFile));
        }

        _sandbox.Relaunch();
        // The empty code shows that the relaunch cleared the ids from memory, so what Identify
        // brings back comes from storage.
        Assert.Equal("", UserIdUtils.GenerateUserCode());
        _sandbox.Identify();
        Assert.Equal((device, userId), (UserIdUtils.EncryptedDeviceId, Auth.GetUserId()));
        // The code is Base64 over the first six characters of the device id followed by six of the
        // user id. After the sign-out only the device's six remain.
        Assert.Equal(device[..6] + userId[..6], Decoded(UserIdUtils.GenerateUserCode()));

        Auth.SignOut(intendedSignOut: true, restartAfterSignOut: false);
        _sandbox.Step();
        Assert.Equal(device[..6], Decoded(UserIdUtils.GenerateUserCode()));
        Assert.Contains($"[Info] Signed out {userId[..6]}", _sandbox.Logged);
        // The log may carry the six-character prefix of the user id, but neither the full id nor
        // the password.
        Assert.DoesNotContain(_sandbox.Logged, line => line.Contains(userId) || line.Contains(SandboxBackend.Password));

        _sandbox.Relaunch();
        _sandbox.Identify();
        Assert.False(Auth.IsSignedIn);

        static string Decoded(string code) => Encoding.UTF8.GetString(Convert.FromBase64String(code));
    }

    [Theory]
    [InlineData(SignInProvider.Google, "[Warning] Google sign in task canceled.")]
    [InlineData(SignInProvider.Apple, "[Error] SIGN IN FAILED: Canceled")]
    public void ThePromptIsAskedAgainWithTheReasonUntilItSucceedsOrIsCanceled(SignInProvider provider, string canceled)
    {
        // Holds the reason passed to each prompt: null the first time, then why the previous
        // attempt was refused.
        var refusals = new List<PostSignInResponse.Result?>();
        var userId = SignIn(SandboxBackend.Password);
        Assert.NotNull(userId);
        Auth.SignOut(intendedSignOut: true, restartAfterSignOut: false);

        _wire.Network.Stop();
        // With one password the first prompt submits it and fails for want of a network; the
        // second prompt gets UnknownError and cancels, which yields null.
        Assert.Null(SignIn(SandboxBackend.Password));
        Assert.Equal([null, PostSignInResponse.Result.UnknownError], refusals);
        Assert.False(Auth.IsSignedIn);
        Assert.Contains(canceled, _sandbox.Logged);

        _wire.Network.Restore();
        // The wrong password is refused, the right one follows in the second prompt, and the same
        // user id as before comes back.
        Assert.Equal(userId, SignIn("wrong horse", SandboxBackend.Password));
        Assert.Equal([null, PostSignInResponse.Result.WrongPassword], refusals);

        // Tries each password in turn, and then cancels.
        string? SignIn(params string[] passwords)
        {
            // The count of refusals is also the index into the passwords, so it must start at zero
            // for each sign-in.
            refusals.Clear();
            LocalSignInProvider.Prompt = (_, refusal, submit, cancel) =>
            {
                refusals.Add(refusal);
                if (refusals.Count > passwords.Length) cancel();
                else submit("bob", passwords[refusals.Count - 1]);
            };
            var outcomes = new List<string?>();
            // Success adds the user id and failure adds null, so Single below also catches a
            // sign-in that had reported both by then.
            if (provider == SignInProvider.Google) Auth.SignInWithGoogle(outcomes.Add, () => outcomes.Add(null));
            else Auth.SignInWithApple(outcomes.Add, () => outcomes.Add(null));
            _sandbox.StepUntil(() => outcomes.Count > 0);
            return Assert.Single(outcomes);
        }
    }

    [Fact]
    public void AUserIdThatCouldNameAnotherFileIsRefused()
    {
        var hasFailed = false;
        // The scripted answer claims success, so the refusal has to come from the client's own
        // check of the id.
        _wire.Answer("""{"resultType":"Success","userId":"a/b"}""");
        LocalSignInProvider.Prompt = (_, _, submit, _) => submit("eve", SandboxBackend.Password);
        Auth.SignInWithGoogle(_ => { }, () => hasFailed = true);
        _sandbox.StepUntil(() => hasFailed);

        Assert.False(Auth.IsSignedIn);
        Assert.Contains("[Warning] Google auth task faulted. (The token is not valid.)", _sandbox.Logged);
    }

    /// <summary>
    /// A restart follows if it was asked for or if the sign-out was not intended; the last row
    /// restarts although nobody asked.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void ASignOutRestartsTheGameUnlessItWasAskedForWithoutOne(bool isIntended, bool asksForRestart, bool restarts)
    {
        _sandbox.SignIn("cy");
        // Keeps hold of this object, so that the assertions after a restart still look at the
        // profile that had the nickname.
        var profile = UserInfoManager.Instance;
        profile.SetNickname("cy");

        Auth.SignOut(isIntended, asksForRestart);
        _sandbox.Step(2);

        Assert.Equal(restarts, !AuthManager.HasInstance);
        Assert.Equal(!isIntended, _sandbox.Logged.Contains("[Error] Not intended sign out occurred. restarting game.."));
        Assert.Equal([AccountEventType.SignIn, AccountEventType.SignOut], _events.Heard.Select(heard => heard.eventType));
        Assert.Equal((null, false), (profile.Nickname, profile.AccountLink));
        Assert.False(PlayerPrefsUtils.GetSignedInFlag());
    }

    /// <summary>
    /// The user stays if linked or signing up, and is valid only if linked and not signing up. So a
    /// linked user in the middle of signing up stays but is not yet valid.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, false, false)]
    public void AnUnlinkedUserStaysOnlyWhileSigningUp(bool isLinked, bool isSigningUp, bool stays, bool isValid)
    {
        _sandbox.SignIn("dee");
        // Has to be set before Initialize, which decides whether an unlinked user may stay.
        UserInfoManager.Instance.isSigningUp = isSigningUp;

        UserInfoManager.Instance.Initialize(new GetUserInfoResponse { userInfo = new() { accountLink = isLinked } });

        // The caller still has work to do with the managers, so no restart may have begun yet.
        Assert.True(AuthManager.HasInstance);
        Assert.Equal((stays, isValid), (Auth.IsSignedIn, Auth.IsUserValid));
    }

    [Fact]
    public void AFailedDeletionIsReportedAndStillLeavesTheAccount()
    {
        _sandbox.SignIn("fay");
        // DeleteUser returns before its request has failed, so the exception surfaces through the
        // sandbox while stepping and not at the call.
        _sandbox.ExpectsExceptions = true;
        _wire.Network.Fail();
        Auth.DeleteUser();
        _sandbox.StepUntil(() => _sandbox.Escaped.Count > 0);
        Assert.IsType<AuthenticationException>(Assert.Single(_sandbox.Escaped));
        _sandbox.StepUntil(() => !AuthManager.HasInstance);
    }

    [Fact]
    public void DeletingTheUserFreesTheNameAndRestartsWithTheFlagForTheNotice()
    {
        var userId = _sandbox.SignIn("fay");
        Auth.DeleteUser();
        _sandbox.StepUntil(() => !AuthManager.HasInstance);
        _sandbox.Step();
        _sandbox.Identify();

        Assert.False(Auth.IsSignedIn);
        // The flag outlives a deletion, whereas SignOut clears it; that difference tells the next
        // launch to show the notice.
        Assert.True(PlayerPrefsUtils.GetSignedInFlag());
        // Signing in under the same name gives a new id, which proves that the old account is
        // gone.
        Assert.NotEqual(userId, _sandbox.SignIn("fay"));
    }

    [Fact]
    public void ANonceIsFreshAndComesWithItsHash()
    {
        AuthManager.GenerateAppleNonce(out var nonce, out var hash, 32);
        AuthManager.GenerateAppleNonce(out var next, out _, 32);

        // The pattern admits digits and letters except capital W, 61 characters in total.
        Assert.Matches("^[0-9A-VX-Za-z]{32}$", nonce);
        Assert.NotEqual(nonce, next);
        Assert.Equal(Digest.Sha256Hex(nonce), hash);
    }
}
