/*
 * Shows one notice in full over the board. The same panel serves every notice, so Initialize
 * overwrites all of its parts.
 */
using Network.Responses;

namespace UI;

/// <summary>A notice in full.</summary>
public sealed class NoticeContentPanel : Component
{
    public required Label titleText { get; init; }

    public required Label dateText { get; init; }

    public required Label contentText { get; init; }

    public required Image image { get; init; }

    public required ScrollView contentGroup { get; init; }

    public void Initialize(GetNoticeListResponse.NoticeItem notice, Sprite? picture)
    {
        Object.SetActive(true);
        titleText.Text = notice.title;
        dateText.Text = notice.date;
        contentText.Text = notice.content;
        image.Sprite = picture;
        // Without a picture the image is switched off, so that neither an empty frame nor the last
        // notice's picture shows.
        image.Object.SetActive(picture is not null);
        contentGroup.Position = 1;
    }

    public void HidePanel() => Object.SetActive(false);
}
