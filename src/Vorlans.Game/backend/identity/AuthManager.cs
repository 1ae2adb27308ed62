using Events;
using Platform;
using Tools;

namespace Managers;

/// <summary>Who is signed in, and what follows when that changes. Leaving an account restarts the game as a guest.</summary>
public sealed partial class AuthManager : PersistentSingleton<AuthManager>
{
    private IAuthService? _auth;
    private AuthUser? _user;
    private bool _intendedSignOut;
    private bool _restartAfterSignOut;

    public bool IsSignedIn => _auth?.CurrentUser is not null;

    /// <summary>Signed in to a finished account: only then does the save go to the cloud.</summary>
    public bool IsUserValid => IsSignedIn && UserInfoManager.Instance is { AccountLink: true, isSigningUp: false };

    private IAuthService Auth => _auth ?? throw new InvalidOperationException("Authentication is not initialized.");

    /// <summary>Null for a guest.</summary>
    public string? GetUserId() => _user?.UserId;

    public void Initialize()
    {
        _auth = Services.Auth;
        _auth.StateChanged += OnAuthStateChanged;
        OnAuthStateChanged();
    }

    protected override void OnDestroy()
    {
        _auth?.StateChanged -= OnAuthStateChanged;
        _auth = null;
    }

    /// <summary>Signs out. The restart, if one is due, follows when the service reports the change, on the next frame.</summary>
    public void SignOut(bool intendedSignOut, bool restartAfterSignOut)
    {
        if (!IsSignedIn) return;
        _intendedSignOut = intendedSignOut;
        _restartAfterSignOut = restartAfterSignOut;
        Auth.SignOut();
        PlayerPrefsUtils.SetSignedInFlag(false);
    }

    /// <summary>Signs out a user who never finished signing up, and says whether it did.</summary>
    public bool SignOutIfInvalid()
    {
        if (!IsSignedIn || UserInfoManager.Instance is { AccountLink: true } or { isSigningUp: true }) return false;
        LogUtils.LogWarning("Signed out due to invalidity");
        SignOut(intendedSignOut: false, restartAfterSignOut: false);
        return true;
    }

    /// <summary>Deletes the user from the authentication service, after which the game restarts.</summary>
    public void DeleteUser()
    {
        _intendedSignOut = _restartAfterSignOut = true;

        // The next start finds the flag without a user, and so tells the player that they were signed out.
        PlayerPrefsUtils.SetSignedInFlag(true);
        StartRoutine(Finish(Auth.DeleteUser()));

        IEnumerator<Wait> Finish(Task deletion)
        {
            yield return Wait.For(deletion);

            // The profile is gone by now, so the player leaves the account even if the service still knows its name.
            if (!deletion.IsCompletedSuccessfully) Auth.SignOut();

            // Throws a failure on to the crash reporter.
            deletion.GetAwaiter().GetResult();
        }
    }

    private void OnAuthStateChanged()
    {
        var current = Auth.CurrentUser;
        if (current == _user) return;

        if (current is null)
        {
            UserInfoManager.Instance.SignOut();
            AccountEvent.TriggerSignOut();
            Log.Info("Signed out " + UserIdUtils.Abbreviate(GetUserId()));
            if (!_intendedSignOut) LogUtils.LogError("Not intended sign out occurred. restarting game..");
            if (!_intendedSignOut || _restartAfterSignOut)
            {
                RestartManager.Restart();
                return;
            }

            _intendedSignOut = false;
        }

        _user = current;
        if (current is null) return;
        AccountEvent.TriggerSignIn();
        Log.Info("Signed in " + UserIdUtils.Abbreviate(current.UserId));
        PlayerPrefsUtils.SetSignedInFlag(true);
    }
}
