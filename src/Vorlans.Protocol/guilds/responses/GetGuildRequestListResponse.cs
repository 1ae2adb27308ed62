/*
 * Returns the players behind guild requests as public profiles.
 */
using Models;

namespace Network.Responses;

public sealed record GetGuildRequestListResponse : AbstractResponse
{
    public List<UserPublicInfo> requests { get; init; } = [];
}
