/*
 * Returns pending friends as public profiles, in an initially empty list.
 */
using Models;

namespace Network.Responses;

public sealed record GetPendingFriendListResponse : AbstractResponse
{
    public List<UserPublicInfo> pendingFriends { get; init; } = [];
}
