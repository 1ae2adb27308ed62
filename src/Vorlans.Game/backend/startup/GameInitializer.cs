using Events;
using Managers.Persistence;
using Network;
using Network.Responses;
using Platform;
using Tools;
using UI;

namespace Managers;

/// <summary>
/// Brings the game from nothing to a loaded save: the server's time, then the services, the account and the profile, then the
/// save. Each answer opens a gate, and the main scene loads once all are open. A failure ends it on a dialog.
/// </summary>
public sealed class GameInitializer : Component, IEventListener<PersistenceEvent>, IEventListener<TimeEvent>
{
    private const int UnknownCaller = 401;

    /// <summary>A passed check holds for the rest of the process. A failed one is made again when the player retries.</summary>
    private static bool _isSdkAvailable;

    private bool _isAdsInitialized;
    private bool _isAccountCheckDone;
    private bool _isUserInfoLoaded;
    private bool _isPersistenceLoaded;
    private bool _isSignOutConfirmed;
    private bool _initializationDone;

    /// <summary>The server made this player's record anew, and the player has not been told yet.</summary>
    private bool _isProfileNew;

    /// <summary>This run has failed, or is about to be replaced by a restart. Answers that still come in are dropped.</summary>
    private bool _isStopped;

    public required string sceneName { get; init; }

    public required InitializerDialogPanel initializerDialogPanel { get; init; }

    /// <summary>
    /// Goes on to the main scene if every gate is open, after the notices that are due, one at a time. The save is loaded only
    /// after all gates but that of the ads.
    /// </summary>
    public void LoadScene()
    {
        if (_isStopped || !_isPersistenceLoaded || !_isAdsInitialized) return;
        if (!_isSignOutConfirmed)
        {
            _isSignOutConfirmed = true;
            initializerDialogPanel.ShowSignOutDialog();
        }
        else if (_isProfileNew && HasProgress)
        {
            // Once: the next start finds the record that the server has just made.
            _isProfileNew = false;
            LogUtils.LogWarning("The server had no record of this player's save, and made a new one.");
            initializerDialogPanel.ShowProfileMadeAnewDialog();
        }
        else
        {
            _initializationDone = true;
        }
    }

    public static void SignOutAndQuit()
    {
        AuthManager.TryGetInstance()?.SignOut(intendedSignOut: true, restartAfterSignOut: false);
        Utils.QuitGame();
    }

    public void OnEvent(TimeEvent timeEvent)
    {
        switch (timeEvent.eventType)
        {
            case TimeEventType.FetchSuccess:
                Initialize();
                break;
            case TimeEventType.FetchFailure:
                Fail("time fetch failure", initializerDialogPanel.ShowFetchFailureDialog);
                break;
            case TimeEventType.OutdatedVersion:
                Fail("outdated version", initializerDialogPanel.ShowUpdateRequiredDialog);
                break;
            case TimeEventType.Maintenance:
                Fail("maintenance", () => initializerDialogPanel.ShowMaintenanceDialog(timeEvent.content ?? ""));
                break;
        }
    }

    public void OnEvent(PersistenceEvent persistenceEvent)
    {
        switch (persistenceEvent.eventType)
        {
            case PersistenceEventType.LoadSuccess:
                _isPersistenceLoaded = true;
                UserIdUtils.KeepDeviceId();
                LoadScene();
                break;
            case PersistenceEventType.LoadFailed when persistenceEvent.value:
                FailOnInvalidDevice();
                break;
            case PersistenceEventType.LoadFailed when SaveLoadManager.Instance.IsForeignSave:
                Fail("save of another device", initializerDialogPanel.ShowForeignSaveDialog);
                break;
            case PersistenceEventType.LoadFailed:
                Fail("persistence failure", () => initializerDialogPanel.ShowPersistenceFailureDialog(SaveLoadManager.Instance.Problem));
                break;
        }
    }

    internal static void Reset() => _isSdkAvailable = false;

    protected override void OnCreate()
    {
        App.TargetFrameRate = 60;
        if (PlayerPrefsUtils.GetLocale() is { } language) LanguageManager.Instance.SetLanguage(language);
        UserIdUtils.Initialize();

        // Until the main scene has paid the time away, a save could only lose it; after a failure it could do worse.
        SaveLoadManager.Instance.ignoreQuitSave = true;
    }

    protected override void OnEnabled()
    {
        this.StartListening<PersistenceEvent>();
        this.StartListening<TimeEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<PersistenceEvent>();
        this.StopListening<TimeEvent>();
    }

    protected override void OnStart() => TimeManager.Instance.FetchTime();

    protected override void OnUpdate()
    {
        if (!_initializationDone) return;
        _initializationDone = false;
        Scene.Load(sceneName);
    }

    private void Initialize()
    {
        StartRoutine(CheckSdk());
        AdsManager.Initialize(() =>
        {
            _isAdsInitialized = true;
            LoadScene();
        });
    }

    private IEnumerator<Wait> CheckSdk()
    {
        if (!_isSdkAvailable)
        {
            var check = Services.Analytics.CheckDependenciesAsync();
            yield return Wait.For(check);

            _isSdkAvailable = check is { IsCompletedSuccessfully: true, Result: true };
            if (!_isSdkAvailable)
            {
                LogUtils.LogError($"The SDK's dependencies are unresolved: {check.Exception?.Message ?? "unavailable"}");
                Fail("SDK failure", initializerDialogPanel.ShowSdkFailureDialog);
                yield break;
            }
        }

        InitializeSdk();
    }

    private void InitializeSdk()
    {
        var auth = AuthManager.Instance;
        auth.Initialize();
        Services.CrashReporter.ReportUncaughtExceptionsAsFatal = true;
        AnalyticsUtils.Initialize();

        _isAccountCheckDone = !auth.IsSignedIn;
        if (auth.IsSignedIn)
        {
            StartRoutine(RequestManager.GetAccountCheck(OnAccountCheck,
                error => FailOnServer(error, "account check failure", initializerDialogPanel.ShowAccountCheckFailureDialog)));
        }

        // A player who was signed in last time and is not now is told so before playing on as a guest.
        _isSignOutConfirmed = auth.IsSignedIn || !PlayerPrefsUtils.GetSignedInFlag();
        if (!_isSignOutConfirmed) PlayerPrefsUtils.SetSignedInFlag(false);

        StartRoutine(RequestManager.GetUserInfo(auth.IsSignedIn, OnUserInfo,
            error => FailOnServer(error, "user info failure", initializerDialogPanel.ShowUserInfoFailureDialog)));
    }

    private void OnAccountCheck(GetAccountCheckResponse response)
    {
        _isAccountCheckDone = !response.isInvalidDevice;
        if (_isAccountCheckDone) LoadPersistence();
        else FailOnInvalidDevice();
    }

    private void OnUserInfo(GetUserInfoResponse response)
    {
        if (_isStopped) return;
        var wasSignedIn = AuthManager.Instance.IsSignedIn;
        AdsManager.Instance.isAdsRemoved = response.userInfo.adsRemoval;
        UserInfoManager.Instance.Initialize(response);

        // A player who never finished signing up has just been signed out, and the game restarts on the next frame.
        _isStopped = wasSignedIn && !AuthManager.Instance.IsSignedIn;
        if (_isStopped) return;

        GuildManager.Instance.InitializeGuildSkill(response.guildSkill);
        var credential = AuthManager.Instance.GetUserId() ?? UserIdUtils.EncryptedDeviceId;
        _isProfileNew = Services.Settings.BuiltInServer?.IsProfileNew(credential) == true;
        _isUserInfoLoaded = true;
        LoadPersistence();
    }

    private void LoadPersistence()
    {
        if (_isUserInfoLoaded && _isAccountCheckDone) SaveLoadManager.Instance.Load();
    }

    /// <summary>A save that has been played, unlike a new game's.</summary>
    private static bool HasProgress => StatisticsPersistenceManager.Instance.totalPlayTime > 0;

    /// <summary>
    /// A request failed. Where the built-in server's database is damaged, or no longer knows the account that it issued,
    /// the player is told that instead, since trying again would not help.
    /// </summary>
    private void FailOnServer(ErrorResponse error, string reason, Action showDialog)
    {
        var server = Services.Settings.BuiltInServer;
        if (server?.DatabaseDamage is { } damage)
        {
            LogUtils.LogError($"The built-in server's database failed. {damage}");
            Fail("server database damaged", initializerDialogPanel.ShowServerDamageDialog);
        }
        else if (server is not null && error.statusCode == UnknownCaller && AuthManager.Instance.IsSignedIn)
        {
            Fail("account unknown to the server", initializerDialogPanel.ShowAccountLostDialog);
        }
        else
        {
            Fail(reason, showDialog);
        }
    }

    private void FailOnInvalidDevice() => Fail("invalid device", initializerDialogPanel.ShowInvalidDeviceDialog);

    /// <summary>Of two failures in one run, the player is shown the first.</summary>
    private void Fail(string reason, Action showDialog)
    {
        if (!_isStopped) showDialog();
        _isStopped = true;
        LogUtils.LogWarning($"Initialize failed: {reason}!");
    }
}
