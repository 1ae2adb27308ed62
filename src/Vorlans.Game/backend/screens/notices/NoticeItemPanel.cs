/*
 * Fills one row of the board and opens its notice on a click. The picture is fetched in the
 * background and kept for the full view.
 */
using Network.Responses;
using Tools;

namespace UI;

/// <summary>One notice on the board.</summary>
public sealed class NoticeItemPanel : Component
{
    private Sprite? _picture;

    public required Image thumbnail { get; init; }

    public required Label titleText { get; init; }

    public required Label dateText { get; init; }

    public required Badge badge { get; init; }

    public void Initialize(GetNoticeListResponse.NoticeItem notice, NoticePanel board, bool isNew)
    {
        titleText.Text = notice.title;
        dateText.Text = notice.date;
        badge.SetVisibility(isNew);
        if (notice.imageUrl.Length > 0)
            StartRoutine(NoticePicture.Download(notice.imageUrl, picture => thumbnail.Sprite = _picture = picture));

        // Adds a handler on each call, so Initialize is meant to run once per row. _picture is
        // read at the click, and is null if the download has not finished or has failed.
        Object.Get<Button>().Clicked += () =>
        {
            // The id is stored first, because UpdateBadge reads the stored ids back.
            PlayerPrefsUtils.AddLoadedNoticeId(notice.id);
            badge.SetVisibility(false);
            board.noticeContentPanel.Initialize(notice, _picture);
            board.UpdateBadge();
        };
    }
}
