/*
 * Answers from the settings, adding the request's time to the server information. That route goes
 * on the router for anyone, and the two notice routes on the one for players.
 */
namespace Server;

/// <summary>What the server tells everyone alike: its time and state, and the notices.</summary>
internal sealed class NewsRoutes(ServerSettings settings)
{
    public void Map(Router anyone, Router players)
    {
        anyone.Get("/server-info", call => new GetServerInfoResponse
        {
            minVersion = settings.MinVersion,
            currentTime = call.Now,
            maintenanceMessage = settings.MaintenanceMessage,
        });
        // Neither notice handler reads call.Player, so asking for notices does not create a
        // guest's profile.
        players.Get("/notice/list", _ => new GetNoticeListResponse { notices = [.. settings.Notices.Select(Describe)] });
        players.Get("/notice/list/ids", _ => new GetNoticeIdListResponse { noticeIds = [.. settings.Notices.Select(n => n.Id)] });
    }

    private static GetNoticeListResponse.NoticeItem Describe(Notice notice) =>
        new() { id = notice.Id, title = notice.Title, content = notice.Content, date = notice.Date, imageUrl = notice.ImageUrl };
}
