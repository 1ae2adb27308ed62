/*
 * Returns the notices in full, each with its text, date and image address.
 */
namespace Network.Responses;

public sealed record GetNoticeListResponse : AbstractResponse
{
    public NoticeItem[] notices { get; init; } = [];

    public sealed record NoticeItem
    {
        public string id { get; init; } = "";
        public string title { get; init; } = "";
        public string content { get; init; } = "";
        /// <summary>
        /// The date is plain text, so this type does not check its format.
        /// </summary>
        public string date { get; init; } = "";
        public string imageUrl { get; init; } = "";
    }
}
