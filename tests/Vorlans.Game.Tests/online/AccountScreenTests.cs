/*
 * Plays through signing up, signing in, signing out and deleting an account against a test server,
 * and checks which progress the player holds after each. Guest progress moves into a new account,
 * gives way to that of an existing account, and comes back after a sign-out or a refused sign-up.
 * Two games can share one TestServer, which makes them two devices or two rivals. Steps that end
 * in a reload must be followed by WaitForMainScene before the state is read.
 */
using System.Net;
using System.Net.Http.Json;
using Managers;
using Managers.Persistence;
using Platform;
using Testing;
using Tools;

namespace Tests.Online;

public sealed class AccountScreenTests
{
    private static readonly PreparedSave Progress = Saves.WithFighters(level: 7, count: 2);

    /// <summary>
    /// Spaces are removed from the typed nickname, so " a b c " becomes "abc", while the Korean one
    /// passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("en", "google", " a b c ", "abc")]
    [InlineData("ko", "apple", "볼란대장ㅋㅋ", "볼란대장ㅋㅋ")]
    public void AGuestSignsUpWithAllTheyHaveAndLaterDeletesTheAccount(string language, string provider, string typed, string nickname)
    {
        using var game = GameDriver.Start(Progress, language);
        game.OpenFromMenu("gifts");
        // Claims the 300 diamonds while still a guest, so that their presence after the sign-up
        // shows that they moved into the account.
        game.PressAndSettle("gifts.claim");
        game.Press("MessageDialog/common.ok");
        game.Press("Gifts/Close");
        game.OpenFromMenu("signIn");
        game.Picture("sign-in");
        game.Press("Providers/Close");

        // This password is refused and the form stays open, so the valid one can be typed straight
        // away and sent with Enter.
        game.SignIn("someone", "short", provider);
        Assert.True(game.Shows(Texts.Get("localAccount.invalidPassword")));
        game.Type(AccountSteps.Password);
        Assert.False(game.Shows(AccountSteps.Password));
        game.Picture("local-account");
        game.Key(Key.Enter);
        game.StepUntil(() => game.IsVisible("NewUser"));
        game.Type("nickname.field", typed);
        game.Picture("nickname");
        game.PressAndSettle("nickname.confirm");
        game.WaitForMainScene();

        Assert.True(AuthManager.Instance.IsUserValid);
        Assert.Equal([7, 7], game.SeatedLevels);
        Assert.Equal(300, UserInfoManager.Instance.Diamonds);
        game.Press("MenuButton");
        game.Press("CopyUserCode");
        Assert.Equal(nickname, game.Text("PlayerName"));
        Assert.Equal(UserIdUtils.GenerateUserCode(), game.Host.Clipboard);
        game.Picture("menu");

        game.Press("menu.signOut");
        game.Picture("sign-out");
        game.Press("signOut.delete");
        Assert.Equal(nickname, game.Text("deletion.field"));
        // Differs from the nickname in its last character, for "abc" only by case ("abC"). That is
        // enough to keep the delete request from being sent.
        game.Type("deletion.field", nickname[..^1] + "C");
        game.PressAndSettle("deletion.confirm");
        Assert.DoesNotContain("POST /user/account/delete", game.Network.Requests);
        game.Picture("account-delete");

        game.Type("deletion.field", nickname);
        // Only the delete request fails here. The dialog must survive it with the typed nickname,
        // because the second confirm is pressed without typing again.
        game.Network.Stop("/account/delete");
        game.PressAndSettle("deletion.confirm");
        Assert.True(game.Shows(Texts.Get("online.unknownError")));
        game.Network.Restore();
        game.PressAndSettle("deletion.confirm");
        game.StepUntil(() => game.IsVisible("startup.playAsGuest"));
        game.Press("startup.playAsGuest");
        game.WaitForMainScene();
        Assert.False(AuthManager.Instance.IsSignedIn);
        Assert.Empty(game.SeatedLevels);
    }

    [Fact]
    public void AnAccountMovesToASecondDeviceAndTheFirstIsTold()
    {
        using var server = new TestServer();
        using var first = GameDriver.Start(Progress, server: server);
        first.SignUp("Ada");

        // This device has guest progress of its own, a level 2 fighter. Confirming the existing
        // account replaces it with the two level 7 fighters, and signing out brings it back.
        using var second = GameDriver.Start(Saves.WithFighters(level: 2), server: server);
        second.SignIn("Ada", "not the password");
        Assert.True(second.Shows(Texts.Get("localAccount.wrongPassword")));
        second.Type(AccountSteps.Password);
        second.PressAndSettle("localAccount.submit");
        second.Picture("existing-account");
        second.PressAndSettle("existing.confirm");
        second.WaitForMainScene();
        Assert.Equal([7, 7], second.SeatedLevels);

        // Added just before the sign-out, so the 77 found after the next sign-in shows that
        // signing out does not lose the latest progress.
        InventoryPersistenceManager.Instance.AddAscendite(77);
        second.OpenFromMenu("signOut");
        second.PressAndSettle("signOut.confirm");
        second.WaitForMainScene();
        Assert.False(AuthManager.Instance.IsSignedIn);
        Assert.Equal([2], second.SeatedLevels);

        second.SignIn("Ada");
        second.PressAndSettle("existing.confirm");
        second.WaitForMainScene();
        Assert.Equal(77, InventoryPersistenceManager.Instance.Ascendite);

        // The account now belongs to the second device, and the first learns of it when it next
        // starts.
        first.Relaunch();
        first.StepUntil(() => first.Shows(Texts.Get("startup.invalidDevice")));
    }

    /// <summary>
    /// "Invalid" satisfies the game's own rule and is refused by the replaced backend handler, yet
    /// ends in the same message as a badly formed name. "Offline" has no expected text, so only the
    /// state after the cancel is checked.
    /// </summary>
    [Theory]
    [InlineData("a", "nickname.formatError")]
    [InlineData("ninechars", "nickname.formatError")]
    [InlineData("aㅏ_", "nickname.formatError")]
    [InlineData("Taken", "nickname.existsError")]
    [InlineData("Invalid", "nickname.formatError")]
    [InlineData("Offline", null)]
    public void ARefusedSignUpLeavesTheGuestWhole(string nickname, string? error)
    {
        using var server = new TestServer();
        // The rival exists only for "Taken" and must sign up first, so that the name is already in
        // use.
        using var rival = nickname == "Taken" ? GameDriver.Start(server: server) : null;
        rival?.SignUp("Taken");
        using var game = GameDriver.Start(Progress, server: server);
        game.SignIn("someone");
        // Cut off only after the sign-in went through, so it is the nickname request that fails.
        if (nickname == "Offline") game.Network.Stop();
        if (nickname == "Invalid") Services.Backend.Handler = new RefusingNicknames();

        game.Type("nickname.field", nickname);
        game.PressAndSettle("nickname.confirm");
        if (error is not null) Assert.Equal(Texts.Get(error), game.Text("NewUser/Status"));
        game.PressAndSettle("NewUser/common.cancel");
        Assert.False(AuthManager.Instance.IsSignedIn);

        game.Network.Restore();
        // A change made after the refusal must survive a restart too, which shows that the guest's
        // save is still the one being written.
        InventoryPersistenceManager.Instance.AddAscendite(5);
        game.Restart();
        Assert.Equal([7, 7], game.SeatedLevels);
        Assert.Equal(5, InventoryPersistenceManager.Instance.Ascendite);
    }

    [Fact]
    public void ASignInThatCannotReachTheServerEndsAsAGuest()
    {
        using var game = GameDriver.Start(Progress);
        game.Network.Stop();
        game.SignIn("someone");
        Assert.True(game.Shows(Texts.Get("online.unreachable")));
        game.PressAndSettle("LocalAccount/common.cancel");
        game.Press("Providers/Close");

        game.Network.Restore();
        // With only the link request failing, the sign-in gets further than before. It must still
        // end signed out, with neither window nor spinner left on the screen.
        game.Network.Fail("/account/link");
        game.SignIn("someone");
        Assert.False(AuthManager.Instance.IsSignedIn);
        Assert.False(game.IsVisible("SignIn") || game.IsVisible("Spinner"));
    }

    /// <summary>A server with a stricter rule for nicknames than the game's.</summary>
    private sealed class RefusingNicknames : HttpMessageHandler
    {
        /// <summary>
        /// Answers with status 200 whatever is asked; the refusal is in the body, not in the status
        /// code.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = JsonContent.Create(new { nicknameInvalid = true }) });
    }
}
