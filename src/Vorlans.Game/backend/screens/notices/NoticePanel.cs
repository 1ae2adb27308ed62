/*
 * Keeps the notice board and its badge. At the start only the ids are fetched, enough to set the
 * badge; the notices themselves are fetched each time the board is shown, and Show then rebuilds
 * the rows and replaces the ids. Opening a notice stores its id on the device, after which the row
 * calls UpdateBadge.
 */
using Events;
using Network;
using Network.Responses;
using Tools;

namespace UI;

/// <summary>The notice board. Its badge shows while the server has a notice that was not opened on this device.</summary>
public sealed class NoticePanel : Component
{
    /// <summary>
    /// Ids from the server's latest answer, read or not. The ids read on this device are kept in
    /// the player prefs.
    /// </summary>
    private string[] _loadedNoticeIds = [];

    public required SceneObject dimPanel { get; init; }

    public required SceneObject panelGroup { get; init; }

    public required SceneObject emptyText { get; init; }

    public required NoticeContentPanel noticeContentPanel { get; init; }

    public required Badge noticeBadge { get; init; }

    public void ShowPanel()
    {
        dimPanel.SetActive(true);
        Initialize();
    }

    public void HidePanel() => dimPanel.SetActive(false);

    public void Initialize()
    {
        DialogEvent.TriggerShowLoading();
        // A failure is shown as an empty board, which also closes the loading dialog and clears
        // the badge.
        StartRoutine(RequestManager.GetNoticeList(response => Show(response.notices), _ => Show([])));
    }

    /// <summary>
    /// With ids 1 and 2 from the server and 1 already read, 2 is left over and the badge shows.
    /// </summary>
    public void UpdateBadge() => noticeBadge.SetVisibility(_loadedNoticeIds.Except(PlayerPrefsUtils.GetLoadedNoticeIds()).Any());

    protected override void OnStart() => StartRoutine(RequestManager.GetNoticeIdList(response => SetIds(response.noticeIds), _ => { }));

    private void SetIds(string[] ids)
    {
        _loadedNoticeIds = ids;
        UpdateBadge();
    }

    private void Show(GetNoticeListResponse.NoticeItem[] notices)
    {
        DialogEvent.TriggerHideLoading();
        panelGroup.DestroyChildren();
        // Read once for the whole list, before any row can be clicked.
        var readIds = PlayerPrefsUtils.GetLoadedNoticeIds();
        foreach (var notice in notices)
        {
            panelGroup.Holding(NoticeLayout.Row(out var item));
            item.Initialize(notice, this, isNew: !readIds.Contains(notice.id));
        }
        emptyText.SetActive(notices.Length == 0);
        SetIds([.. notices.Select(notice => notice.id)]);
    }
}
