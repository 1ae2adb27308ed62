/*
 * Tests accounts against a running server: signing in, signing up, linking a device, uploading
 * saves, storing backups and deleting. Callers made by helpers such as NewUser and NewPlayer send
 * the requests, and results are checked through the answers and, where an answer cannot show
 * enough, through the database by Query or Dump. A sign-in only gives an id; the sign-up that
 * follows creates the nickname and stores the first save. The tests on refusals compare state as
 * well as answers, since a refused request must leave nothing behind.
 */
using System.Text;
using Network;

namespace Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_name_and_its_password_always_give_the_same_id_and_nothing_else_does()
    {
        // The three requests race to create the same login. They must end with one id, and the
        // different case of ANN must not make a second one.
        var racing = await Task.WhenAll(SignIn("ann"), SignIn("ann"), SignIn("ANN"));
        var id = Assert.Single(racing.Select(answer => answer.userId).Distinct());
        Assert.Matches("^[A-Za-z0-9]{32}$", id);
        Assert.NotEqual(id, (await SignIn("ann", provider: "APPLE")).userId);

        // The whole answer is compared, so a refusal must not carry an id either.
        Assert.Equal(new PostSignInResponse { resultType = "WrongPassword" }, await SignIn("ann", "open barley"));
        Assert.Equal(new PostSignInResponse { resultType = "InvalidName" }, await SignIn("a n"));
        Assert.Equal(new PostSignInResponse { resultType = "InvalidPassword" }, await SignIn("bob", "short"));

        Assert.DoesNotContain("open sesame", Dump());
        // One hash belongs to each provider's ann. Both logins use the helper's default password,
        // so differing hashes show that more than the password goes into them. A row left by a
        // refused sign-in would make the count 3.
        Assert.Equal(2, Query<string>("SELECT DISTINCT passwordHash FROM logins").Count);
        // Unix file modes are not available on Windows; elsewhere only the owner may read or write
        // the database.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabasePath));
        }
    }

    [Fact]
    public async Task Signing_up_moves_the_guests_profile_and_stores_the_save()
    {
        var guest = NewGuest();
        await guest.BuyDiamonds(200);
        var user = await NewUser("볼란왕", guest);
        Assert.False((await user.Profile()).accountLink);
        Assert.Equal("""{"nickname":""}""", await user.Text("/user/account/link"));

        Assert.Equal(new PostAccountSignUpResponse { id = user.Credential!, nickname = "볼란왕" }, await SignUp(user));

        var profile = await user.Profile();
        Assert.Equal((400, true, "볼란왕"), (profile.diamonds, profile.accountLink, profile.nickname));
        Assert.Equal([1, 2, 3], await user.Download());
        // The profile is moved and not copied, so the diamonds must be gone from the guest.
        Assert.Equal(0, (await guest.Profile()).diamonds);
    }

    [Fact]
    public async Task A_refused_sign_up_changes_nothing()
    {
        var ann = await NewPlayer("ann");
        var bob = await NewUser("bob");
        var before = Dump();

        Assert.True((await SignUp(bob with { Nickname = "ANN" })).nicknameExists);
        // One letter, nine letters, an underscore and bare Korean vowels are refused, while the
        // whole syllables of the test above are accepted.
        foreach (var nickname in new[] { "b", "ninechars", "b_b", "ㅏㅏ" })
        {
            Assert.True((await SignUp(bob with { Nickname = nickname })).nicknameInvalid, nickname);
        }
        Assert.True((await SignUp(ann with { Nickname = "again" })).internalError);

        // Bob sends Ann's credential in the body, which must not let him act for her.
        var takeover = new PostAccountSignUpRequest(ann.Credential!, "bob", [9]);
        Assert.Equal(BadRequest, await bob.TryPost("/user/account/signup", takeover));
        // Comparing the whole dump also catches a side effect in a table that the test does not
        // name.
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task An_account_moves_to_the_device_that_checks_first_after_a_link()
    {
        var first = await NewPlayer("ann");
        // The same account on another device: only the device id differs.
        var second = first with { DeviceId = NewDeviceId() };
        Assert.False(await IsInvalid(first));
        Assert.True(await IsInvalid(second));

        Assert.Equal("ann", (await second.Get<GetAccountLinkResponse>("/user/account/link")).nickname);
        // Asking for the link frees the account from its device, and the next device to check
        // takes it. If the first device checked before this line, it would keep the account.
        Assert.False(await IsInvalid(second));
        Assert.True(await IsInvalid(first));

        Assert.True((await second.Upload([2], Now)).result);
        // The old device is refused although its save is the newer one, so the device is judged
        // before the time.
        Assert.Equal(new PostSaveDataResponse { isInvalidDevice = true, time = Now }, await first.Upload([1], Now + 1));
        Assert.Equal([2], await second.Download());

        static async Task<bool> IsInvalid(Caller device) => (await device.Get<GetAccountCheckResponse>(
            "/user/account/check?deviceId=" + Uri.EscapeDataString(device.DeviceId))).isInvalidDevice;
    }

    [Fact]
    public async Task The_newest_upload_wins_in_whatever_order_they_arrive()
    {
        var ann = await NewPlayer("ann");
        // The byte equals the save's age, so the newest upload is the one holding 0, whichever
        // arrives last.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(age => ann.Upload([(byte)age], Now - age)));
        // An older save is not stored, and the answer gives the time of the newer one that the
        // server holds.
        Assert.Equal(new PostSaveDataResponse { time = Now }, await ann.Upload([99], Now - 1));
        Assert.Equal([0], await ann.Download());

        // A save with an equal time replaces the stored one; only an older time is refused.
        await ann.Upload([7], Now);
        Assert.Equal([7], await ann.Download());
    }

    [Fact]
    public async Task Setting_the_servers_clock_back_does_not_stop_uploads()
    {
        var ann = await NewPlayer("ann");
        await ann.Upload([1], Now);
        Clock.AdjustTime(Clock.GetUtcNow().AddYears(-1));

        await ann.Upload([2], Now);
        // After the clock has moved, the order among uploads still holds: this one is older than
        // the save just stored and is dropped.
        await ann.Upload([3], Now - 1);
        Assert.Equal([2], await ann.Download());
    }

    [Fact]
    public async Task Backups_need_the_token_and_only_the_latest_are_kept_under_each_opaque_key()
    {
        // The slashes, plus and equals signs must reach the database unchanged, though a slash
        // also separates parts of a path.
        const string key = "CORE_a/b//c+d==";
        Assert.Equal(Forbidden, (await Nobody.Send(HttpMethod.Put, $"/backup/guess/{key}", new byte[] { 1 })).StatusCode);

        // %5C is a backslash. The key is stored as plain text in a row and does not name a file.
        await Nobody.Send(HttpMethod.Put, "/backup/token/..%5Cserver.db", "other");
        // Of seven backups the last five stay, 3 to 7. The limit counts per key, so the row under
        // the other key is not pushed out.
        for (var i = 1; i <= 7; i++) await Nobody.Send(HttpMethod.Put, $"/backup/token/{key}", $"{i}");

        Assert.Equal(
            [(@"..\server.db", "other"), (key, "3"), (key, "4"), (key, "5"), (key, "6"), (key, "7")],
            Query<(string, string)>("SELECT key, CAST(data AS TEXT) FROM backups ORDER BY id"));
    }

    [Fact]
    public async Task Deleting_an_account_leaves_nothing_of_it_and_passes_its_guild_on()
    {
        var (ann, bob, cat) = (await NewPlayer("ann"), await NewPlayer("bob"), await NewPlayer("cat"));
        var guild = await ann.Found();
        // Cat joins before Bob, and that order decides who leads the guild once Ann is gone.
        await ann.Enlist(guild, cat);
        await ann.Enlist(guild, bob);
        await ann.Befriend(bob);
        await ann.AskFriend("cat");
        // This backup key contains the account's credential in Base64, so deleting the account has
        // to find and remove the backup as well.
        var key = "CORE_" + Convert.ToBase64String(Encoding.UTF8.GetBytes(ann.Credential!));
        (await Nobody.Send(HttpMethod.Put, $"/backup/token/{key}", "save")).EnsureSuccessStatusCode();

        // The nickname must be typed exactly, case included, although sign-up treats names that
        // differ only in case as the same.
        Assert.Equal(Forbidden, await ann.TryPost("/user/account/delete", new PostAccountDeleteRequest("Ann")));
        await ann.Post("/user/account/delete", new PostAccountDeleteRequest("ann"));

        Assert.Equal(Forbidden, await ann.TryGet("/game-data/load"));
        Assert.Empty(await bob.Friends());
        Assert.Empty(await cat.FriendRequests());
        Assert.Equal((true, false), ((await cat.MyGuild()).isAdmin, (await bob.MyGuild()).isAdmin));

        // The first deletion ended Ann's account but not her login, so her request was forbidden;
        // after this one she is unauthorized. All three players must go before the tables can be
        // empty.
        foreach (var player in new[] { ann, bob, cat }) await player.Post(LocalAccounts.DeletePath);
        Assert.Equal(Unauthorized, await ann.TryGet("/user"));
        // The table names come from the schema, so a table added later is checked without a change
        // here. SQLite's internal tables are left out.
        Assert.All(
            Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'"),
            table => Assert.Empty(Query<object>($"SELECT * FROM {table}")));
    }
}
