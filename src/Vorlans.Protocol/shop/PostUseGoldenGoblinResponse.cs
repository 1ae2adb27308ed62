/*
 * Answer record with one count, which stays 0 when the body leaves it out.
 */
namespace Network.Responses;

public sealed record PostUseGoldenGoblinResponse : AbstractResponse
{
    public int goldenGoblinCount { get; init; }
}
