using Managers;
using Network;
using Network.Responses;
using Persistence;
using Testing;
using Tools;

namespace Tests.State;

/// <summary>What a sandbox with a server does as the game does before it loads an account's save.</summary>
internal static class ServerSteps
{
    /// <summary>Signs in as the game does on start, and learns the time and the player's record from the server.</summary>
    public static void Connect(this Sandbox box)
    {
        box.AddManagers();
        AuthManager.Instance.Initialize();
        TimeManager.Instance.FetchTime();
        box.StepUntil(() => !TimeManager.Instance.IsFetching);
        UserInfoManager.Instance.Initialize(
            box.Ask<GetUserInfoResponse>((ok, error) => RequestManager.GetUserInfo(AuthManager.Instance.IsSignedIn, ok, error)));
    }

    /// <summary>Sends a request and waits for its answer; an error fails the test.</summary>
    public static T Ask<T>(this Sandbox box, Func<OnSuccessDelegate<T>, OnErrorDelegate<ErrorResponse>, IEnumerator<Wait>> request)
        where T : class
    {
        T? answer = null;
        SaveLoadManager.Instance.StartRoutine(request(response => answer = response, error => Assert.Fail(error.message)));
        box.StepUntil(() => answer is not null);
        return answer!;
    }
}
