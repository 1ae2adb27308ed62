/*
 * Answers a contribution check with the contribution level alone.
 */
namespace Network.Responses;

public sealed record PostGuildCheckContributeResponse : AbstractResponse
{
    public int contributionLevel { get; init; }
}
