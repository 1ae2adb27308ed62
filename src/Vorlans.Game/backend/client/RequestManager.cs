using Managers;
using Network.Responses;
using Platform;
using Tools;

namespace Network;

/// <summary>
/// One routine for each operation of the backend. The caller starts it on itself; it sends one request and then runs
/// exactly one of its callbacks on the main thread, or none if the caller's object is deactivated first.
/// </summary>
public static partial class RequestManager
{
    private static string? _mainServerEndpointUrl;

    /// <summary>Whose name a request carries in its Authorization header.</summary>
    private enum Caller
    {
        Anyone,
        UserOrDevice,
        User,
    }

    public static string MainServerEndpointUrl => _mainServerEndpointUrl ?? DefaultMainServerEndpointUrl;

    private static string DefaultMainServerEndpointUrl => Services.Backend.Url;

    /// <summary>Moves the main backend to another base address for the rest of the run.</summary>
    /// <exception cref="ArgumentException">The address is neither HTTPS nor loopback.</exception>
    public static void Initialize(string mainServerEndpointUrl) =>
        _mainServerEndpointUrl = BackendAddress.Require(mainServerEndpointUrl);

    internal static void Reset() => _mainServerEndpointUrl = null;

    // The request is built only when the routine starts, so that it has the address and the user of that moment.
    private static IEnumerator<Wait> Exchange(Caller caller, Func<HttpRequestMessage> build, Action<HttpAnswer> process)
    {
        var request = build();
        if (caller != Caller.Anyone) SetAuthorizationHeader(request, needSignIn: caller == Caller.User);
        var answer = Services.Backend.Send(request);
        yield return Wait.For(answer);
        process(answer.Result);
    }

    private static IEnumerator<Wait> Ask<T>(
        Caller caller, Func<HttpRequestMessage> build, OnSuccessDelegate<T> onSuccess, OnErrorDelegate<ErrorResponse> onError)
        where T : AbstractResponse =>
        Exchange(caller, build, answer => ProcessWebRequest(answer, onSuccess, onError));

    /// <summary>Sends a request whose outcome nobody waits for.</summary>
    private static IEnumerator<Wait> Report(Caller caller, Func<HttpRequestMessage> build) => Exchange(caller, build, _ => { });

    private static void SetAuthorizationHeader(HttpRequestMessage request, bool needSignIn)
    {
        var userId = AuthManager.Instance.GetUserId();
        if (userId is null && needSignIn) throw new InvalidOperationException("Sign in needed action called, but not signed in");
        request.SentBy(userId ?? UserIdUtils.EncryptedDeviceId);
    }

    private static void ProcessWebRequest<T>(
        HttpAnswer answer, OnSuccessDelegate<T> onSuccess, OnErrorDelegate<ErrorResponse> onError)
        where T : AbstractResponse
    {
        if (answer.IsSuccess && answer.Read<T>() is { } response) onSuccess(response);
        else Fail(answer.StatusCode, answer.Error ?? $"The answer is not a valid {typeof(T).Name}.", onError);
    }

    private static void ProcessDataWebRequest(
        HttpAnswer answer, OnSuccessDelegate<byte[]> onSuccess, OnErrorDelegate<ErrorResponse> onError)
    {
        if (answer.IsSuccess) onSuccess(answer.Body);
        else Fail(answer.StatusCode, answer.Error, onError);
    }

    private static void Fail(int statusCode, string message, OnErrorDelegate<ErrorResponse> onError)
    {
        LogUtils.LogWarning(message);
        onError(new ErrorResponse(statusCode, message));
    }
}
