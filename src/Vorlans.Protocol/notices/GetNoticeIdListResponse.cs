/*
 * Returns only the ids of notices, without their contents.
 */
namespace Network.Responses;

public sealed record GetNoticeIdListResponse : AbstractResponse
{
    public string[] noticeIds { get; init; } = [];
}
