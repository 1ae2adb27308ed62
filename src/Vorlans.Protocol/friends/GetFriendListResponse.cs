/*
 * Returns the player's friends as public profiles, empty by default.
 */
using Models;

namespace Network.Responses;

public sealed record GetFriendListResponse : AbstractResponse
{
    public List<UserPublicInfo> friends { get; init; } = [];
}
