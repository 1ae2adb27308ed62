/*
 * Plays the passage of a guest's game to an account against a real server, and checks which of the
 * local file and the cloud copy a later start loads. The constructor signs a guest in, and SignUp
 * then links, uploads and migrates, as the tests of the account's saves need before they restart.
 * RestartAndLoad ends the running game, lets a test change the files while no game holds them, and
 * returns the outcome of the next load. Gold and save times tell the copies apart, so a test reads
 * from the gold which copy won.
 */
using Events;
using Managers;
using Managers.Persistence;
using Models.Persistence.Core;
using Network;
using Network.Responses;
using Persistence.Files;
using Platform;
using Testing;
using Tools;
using UI;

namespace Tests.State;

/// <summary>A guest with 1000 gold who has just signed in to the real server, and has not signed up yet.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private const long Now = SandboxSaves.Now;

    /// <summary>
    /// Field initialisers run before the constructor body, so the server's address is known when
    /// the sandbox is built with it.
    /// </summary>
    private readonly TestServer _server = new(start: DateTimeOffset.FromUnixTimeSeconds(Now));
    private readonly Sandbox _box;
    private readonly string _userId;

    public CloudSaveTests()
    {
        _box = new Sandbox(shipped => shipped with { BackendUrl = _server.Url });
        _box.Connect();
        Saves.Load();

        UserInfoManager.Instance.isSigningUp = true;
        // The prompt submits at once instead of waiting for a player, so the sign-in needs only
        // steps of the game to finish.
        LocalSignInProvider.Prompt = (_, _, submit, _) => submit("player", "password");
        string? userId = null;
        AuthManager.Instance.SignInWithGoogle(id => userId = id, () => Assert.Fail("The sign-in failed."));
        _box.StepUntil(() => userId is not null);
        _userId = userId!;
    }

    private static SaveLoadManager Saves => SaveLoadManager.Instance;

    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    private string AccountFile => "Core_" + _userId;

    public void Dispose()
    {
        // The game goes before the server it talks to, so nothing in the game outlives its
        // backend.
        _box.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ASignUpMovesTheGuestsGameToTheAccountAndItsSavesToTheCloud()
    {
        // The guest now has 1001 gold, which differs from a new game's 1000, so a lost save could
        // not pass for a moved one.
        Inventory.AddGold(1);
        SignUp();
        Assert.False(File.Exists(_box.SavePath("Core")) || File.Exists(_box.SavePath("Core_old")));
        Assert.Equal(PersistenceEventType.LoadSuccess, RestartAndLoad());
        Assert.True(_box.ReadSave(AccountFile) is { deviceId: null, firstLink: true });

        Inventory.AddGold(1);
        _server.Clock.Advance(TimeSpan.FromHours(1));
        Saves.SaveCore();
        // It was the server's clock that moved, so reaching Now + 3600 shows that the game has
        // heard from the server before more gold is added.
        _box.StepUntil(() => TimeManager.Time >= Now + 3600);
        Inventory.AddGold(40);
        // This save holds 1042 gold and stays on the disk, while the cloud still has the 1002 of
        // the upload before it.
        Saves.SaveCore(ignoreCloudSave: true);

        // With the local files gone, the cloud copy is the one left to load: 1000 + 1 + 1 = 1002,
        // without the 40 that were never uploaded.
        Assert.Equal(PersistenceEventType.LoadSuccess, RestartAndLoad(() => SaveFileStore.DeleteSaveFolder()));
        Assert.Equal(1002, Inventory.Gold);
    }

    [Fact]
    public void AnUndoneLinkLeavesTheGuestAsBefore()
    {
        // Without a link there is nothing to migrate, and the call says so by returning false.
        // SignUp relies on the opposite answer after LinkAccount.
        Assert.False(Saves.MigrateSave(_userId));
        Saves.LinkAccount(_userId);
        Inventory.AddGold(5);

        Saves.UnlinkAccount();

        var guest = _box.ReadSave();
        // The gold added while linked stays with the guest, but the marks of the link do not: the
        // device owns the save again and no user id is left in it.
        Assert.Equal((UserIdUtils.EncryptedDeviceId, null, false), (guest.deviceId, guest.userId, guest.firstLink));
        Assert.Equal(1005, new BigInteger(guest.inventory.gold));
        // Undoing the link leaves the account's own file in place, still under the user's id.
        Assert.Equal(_userId, _box.ReadSave(AccountFile).userId);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    [InlineData(-1, 2)]
    public void TheNewerCopyIsLoadedAndTheCloudWinsATie(int localLead, int gold)
    {
        // The cloud copy has 2 gold at Now and the local one 1 gold at Now + localLead. A lead of
        // 1 gives 1 gold, while 0 and -1 both give 2.
        SignUp(cloudCopy: Save(gold: 2, Now, _userId));

        RestartAndLoad(() => PlantLocal(Save(gold: 1, Now + localLead, _userId)));

        Assert.Equal(gold, Inventory.Gold);
        Assert.Equal(localLead > 0, _box.Logged.Any(line => line.Contains("Local core save has latest data! (")));
    }

    [Theory]
    [InlineData("mine", "theirs", "Local and remote data's user ids are different! (")]
    [InlineData("guest", "mine", "Local and remote data's user ids are different! (")]
    [InlineData("theirs", "theirs", "Cloud data's user id is invalid! (")]
    [InlineData("unreadable", "theirs", "Cloud data's user id is invalid! (")]
    public void AForeignOrUnreadableCopyFailsTheLoadAndLeavesTheLocalFile(string local, string cloud, string error)
    {
        // The cloud copy is a second newer than the local one, so it would win on time alone; the
        // load has to fail on the owner instead. Where both are "theirs" they agree with each
        // other, and it is the comparison with the signed-in user that fails.
        SignUp(cloudCopy: Copy(cloud, Now + 1));
        var localCopy = Copy(local, Now);

        var outcome = RestartAndLoad(() => PlantLocal(localCopy));

        Assert.Equal(PersistenceEventType.LoadFailed, outcome);
        Assert.Contains(_box.Logged, line => line.Contains(error));
        // The errors name the mismatch without writing the user's id to the log.
        Assert.DoesNotContain(_box.Logged, line => line.Contains(_userId));
        // A failed load must not replace the local file, not even one that cannot be read.
        Assert.Equal(localCopy, SaveFileStore.GetData(AccountFile));

        byte[] Copy(string owner, long time) => owner switch
        {
            "unreadable" => [1, 2, 3],
            "guest" => Save(0, time, null),
            _ => Save(0, time, owner == "mine" ? _userId : "another account"),
        };
    }

    [Theory]
    [InlineData("unreadable", "mine", 2, true)]
    [InlineData("out of range", "mine", 2, true)]
    [InlineData("mine", "unreadable", 1, false)]
    [InlineData("missing", "unreadable", -1, false)]
    public void ADamagedCopyGivesWayToTheOtherAndNeverToANewGame(string local, string cloud, int gold, bool isLocalKeptAside)
    {
        SignUp(cloudCopy: Copy(cloud, 2, Now));
        // The local copy is a second newer and has 1 gold against the cloud's 2, so loading 2
        // shows that damage outweighs the later time. "out of range" negates the time, which makes
        // a readable save with an impossible value.
        var localCopy = Copy(local, 1, Now + 1);

        var outcome = RestartAndLoad(() =>
        {
            if (localCopy is null) SaveFileStore.DeleteSaveFolder();
            else PlantLocal(localCopy);
        });

        // A gold of -1 in the table stands for a load that must fail, since no usable copy is
        // left.
        Assert.Equal(gold < 0 ? PersistenceEventType.LoadFailed : PersistenceEventType.LoadSuccess, outcome);
        if (gold >= 0) Assert.Equal(gold, Inventory.Gold);
        Assert.Equal(gold >= 0, Saves.Restored is not null);
        // In these rows one side at most is usable, so a good cloud copy means that the local file
        // was the damaged one.
        var cause = cloud == "mine" ? SaveLoadManager.RestoredSave.Cause.DamagedLocalFile : SaveLoadManager.RestoredSave.Cause.DamagedCloudCopy;
        if (gold >= 0) Assert.Equal(cause, Saves.Restored!.Value.cause);
        Assert.Equal(isLocalKeptAside, File.Exists(_box.SavePath(AccountFile + "_backup_1")));
        if (isLocalKeptAside) Assert.Equal(localCopy, SaveFileStore.GetData(AccountFile + "_backup_1"));
        // With no local file and an unreadable cloud copy, the file must still be absent
        // afterwards: a new game written there would hide the loss.
        Assert.Equal(localCopy is null, SaveFileStore.IsFileNotExists(AccountFile));

        byte[]? Copy(string state, byte copyGold, long time) => state switch
        {
            "unreadable" => [1, 2, 3],
            "empty" => [],
            "missing" => null,
            "out of range" => Save(copyGold, -time, _userId),
            _ => Save(copyGold, time, _userId),
        };
    }

    [Theory]
    [InlineData("another device", MessagePanel.MessageType.InvalidDevice)]
    [InlineData("no connection", MessagePanel.MessageType.SaveFailure)]
    [InlineData("fatal answer", MessagePanel.MessageType.SaveFailure)]
    public void ARefusedOrFailedUploadTellsThePlayer(string cause, MessagePanel.MessageType message)
    {
        SignUp();
        RestartAndLoad();
        // Nothing is expected to listen on that local port, so the request fails. The wiretapped
        // answer sets both flags, and the expected SaveFailure shows that isFatal goes before
        // isInvalidDevice.
        if (cause == "no connection") RequestManager.Initialize("http://127.0.0.1:1");
        else if (cause == "fatal answer") new Wiretap().Answer("""{"isFatal":true,"isInvalidDevice":true}""");
        else BecomeAnotherDevice();
        var dialogs = new EventProbe<DialogEvent>();

        Saves.SaveCore();

        _box.StepUntil(() => dialogs.Heard.Count > 0);
        Assert.Equal(message, dialogs.Heard.Single().value);
    }

    private static byte[] Save(byte gold, long time, string? userId)
    {
        var file = new MemoryStream();
        // Gold is stored as the little-endian bytes of a BigInteger, so one byte is enough for the
        // small amounts used here; from 128 on it would read as negative.
        var save = new CorePersistenceV17Model(time, null) { inventory = new([gold], []), userId = userId };
        SaveFileStore.saveLoadMethod.Save(save, file);
        return file.ToArray();
    }


    private void SignUp(byte[]? cloudCopy = null)
    {
        Saves.LinkAccount(_userId);
        // The link comes first because the data read here is the account's. A given cloud copy is
        // uploaded in its place, which leaves the server with a save the game did not make.
        var data = cloudCopy ?? Saves.GetCoreData(_userId);
        var answer = _box.Ask<PostAccountSignUpResponse>((ok, error) => RequestManager.PostAccountSignUp("player", data, ok, error));
        Assert.True(Saves.MigrateSave(answer.id));
    }

    private void BecomeAnotherDevice()
    {
        // The file is found by its content, and Single fails the test if none or several match.
        // Initialize then has no stored identifier to read back.
        var deviceFile = Directory.GetFiles(_box.DataFolder).Single(path => File.ReadAllText(path).Trim() == UserIdUtils.DeviceId);
        File.Delete(deviceFile);
        UserIdUtils.Initialize();
    }

    /// <summary>Puts a local copy in place as one written before digests were kept, which only its values vouch for.</summary>
    private void PlantLocal(byte[] copy)
    {
        // SetData leaves the digest beside the file as it was, so that of the earlier save has to
        // go or the planted copy would not match it.
        SaveFileStore.SetData(copy, AccountFile);
        File.Delete(SaveDigest.PathOf(_box.SavePath(AccountFile)));
    }

    private PersistenceEventType RestartAndLoad(Action? changeFiles = null)
    {
        // The files change after the old game has ended and before the new one loads, so neither
        // the old game's last writes nor an early read can interfere.
        _box.Relaunch();
        changeFiles?.Invoke();
        _box.Connect();
        // The probe must listen before Load starts, or a quick result would be missed. Single also
        // fails the test if a load reports twice.
        var events = new EventProbe<PersistenceEvent>();
        Saves.Load();
        _box.StepUntil(() => events.Heard.Count > 0);
        return events.Heard.Single().eventType;
    }

}
