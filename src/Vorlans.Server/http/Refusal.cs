namespace Server;

/// <summary>Ends a request with a 4xx status and undoes whatever it had changed.</summary>
internal sealed class Refusal(int status, string reason, AbstractResponse? body = null) : Exception(reason)
{
    public int Status => status;

    public object Body => (object?)body ?? new { message = Message };

    public static Refusal Malformed(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Unauthorized() => new(StatusCodes.Status401Unauthorized, "Unknown caller.");

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal NotFound(string reason, AbstractResponse? body = null) =>
        new(StatusCodes.Status404NotFound, reason, body);

    /// <summary>The request is well formed, but the rules do not allow it as things stand.</summary>
    public static Refusal Conflict(string reason, AbstractResponse? body = null) =>
        new(StatusCodes.Status409Conflict, reason, body);
}
