using Managers;
using Network;
using Network.Responses;
using Platform;
using Tools;

namespace Testing;

/// <summary>Talks to the backend from a sandbox, and returns once the talk is over.</summary>
public static class SandboxBackend
{
    public const string Password = "correct horse";

    /// <summary>The part of the start-up that every request depends on.</summary>
    public static void Identify(this Sandbox sandbox)
    {
        UserIdUtils.Initialize();
        AuthManager.Instance.Initialize();
        sandbox.Step();
    }

    public static void Run(this Sandbox sandbox, IEnumerator<Wait> steps)
    {
        var routine = AuthManager.Instance.StartRoutine(steps);
        sandbox.StepUntil(() => !routine.IsRunning);
    }

    /// <summary>The answer to a request that has to succeed.</summary>
    public static T Ask<T>(
        this Sandbox sandbox, Func<OnSuccessDelegate<T>, OnErrorDelegate<ErrorResponse>, IEnumerator<Wait>> request)
        where T : class
    {
        T? answer = null;
        ErrorResponse? failure = null;
        sandbox.Run(request(response => answer = response, error => failure = error));
        return answer ?? throw new InvalidOperationException($"The request failed: {failure}");
    }

    /// <summary>Signs in to a local account, in place of whoever was signed in, and gives the user id.</summary>
    public static string SignIn(this Sandbox sandbox, string name)
    {
        AuthManager.Instance.SignOut(intendedSignOut: true, restartAfterSignOut: false);
        sandbox.Step();

        string? userId = null;
        LocalSignInProvider.Prompt = (_, refusal, submit, _) =>
            submit(name, refusal is null ? Password : throw new InvalidOperationException($"The sign-in was refused: {refusal}"));
        AuthManager.Instance.SignInWithGoogle(id => userId = id, () => throw new InvalidOperationException("Sign-in failed."));
        sandbox.StepUntil(() => userId is not null);
        return userId!;
    }
}
