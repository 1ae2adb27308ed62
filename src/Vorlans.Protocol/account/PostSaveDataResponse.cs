/*
 * Answers a save upload with its outcome, separate failure flags and a server time.
 */
namespace Network.Responses;

public sealed record PostSaveDataResponse : AbstractResponse
{
    public bool result { get; init; }
    public bool isInvalidDevice { get; init; }
    public bool isFatal { get; init; }

    /// <summary>The server time in seconds.</summary>
    public long time { get; init; }
}
