/*
 * Returns guild members as public profiles, empty by default.
 */
using Models;

namespace Network.Responses;

public sealed record GetGuildMemberListResponse : AbstractResponse
{
    public List<UserPublicInfo> members { get; init; } = [];
}
