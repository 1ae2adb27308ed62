/*
 * Lists the gifts waiting on the server and claims them one at a time. Initialize asks for the
 * list, ShowGifts rebuilds the rows from the answer, and a click on a row leads through
 * OnGiftItemClick to OnClaimed, which drops the row, records the id as used and hands the reward
 * to GiftRewards. The rows held in _itemPanels decide both the badge and the empty text, so they
 * have to change before ShowWhetherEmpty is called.
 */
using Events;
using Managers;
using Managers.Persistence;
using Network;
using Network.Responses;
using Tools;

namespace UI;

/// <summary>The gift box. It is filled once at the start as well, so that its badge is right before it is opened.</summary>
public sealed class GiftPanel : Component
{
    private readonly List<GiftItemPanel> _itemPanels = [];
    private Routine? _listing;
    private Routine? _claim;

    public required SceneObject dimPanel { get; init; }

    public required SceneObject itemParent { get; init; }

    public required SceneObject emptyText { get; init; }

    public required Badge giftBadge { get; init; }

    public bool IsGiftExists => _itemPanels.Count > 0;

    /// <summary>
    /// Ids claimed on this device. They are checked when the list is built and again on a click, so
    /// a gift that the server still lists is neither shown nor claimed twice.
    /// </summary>
    private static HashSet<string> UsedGiftIds => StatisticsPersistenceManager.Instance.usedGiftIds;

    public void ShowPanel()
    {
        dimPanel.SetActive(true);
        Initialize();
    }

    public void HidePanel()
    {
        // Must come before dimPanel is switched off: HideLoading does nothing once it is inactive,
        // and the loading dialog of a request stopped below would stay up.
        HideLoading();
        dimPanel.SetActive(false);
        _listing?.Stop();
        _claim?.Stop();
        giftBadge.SetVisibility(IsGiftExists);
    }

    public void Initialize()
    {
        // A listing still under way is dropped, so that its late answer cannot fill the box over
        // the newer one.
        _listing?.Stop();
        if (dimPanel.IsActive) DialogEvent.TriggerShowLoading();
        _listing = StartRoutine(RequestManager.GetGiftList(LanguageManager.GetCurrentLanguage(), ShowGifts, _ => Clear()));
    }

    public void OnGiftItemClick(string giftId)
    {
        // One claim at a time: further clicks are ignored until the running request has ended.
        if (_claim is { IsRunning: true }) return;
        if (UsedGiftIds.Contains(giftId))
        {
            LogUtils.LogWarning("Trying to use used gift id!");
            return;
        }

        DialogEvent.TriggerShowLoading();
        _claim = StartRoutine(RequestManager.PostGetGift(giftId, GiftRewards.GoldPerSecond, OnClaimed, error =>
        {
            HideLoading();
            LogUtils.LogError("gift error! " + error.message);
        }));
    }

    protected override void OnStart() => Initialize();

    /// <summary>The check at the start runs unseen, and must not disturb the dialogs that greet the player.</summary>
    private void HideLoading()
    {
        if (dimPanel.IsActive) DialogEvent.TriggerHideLoading();
    }

    private void Clear()
    {
        HideLoading();
        itemParent.DestroyChildren();
        _itemPanels.Clear();
    }

    private void ShowGifts(GetGiftListResponse response)
    {
        Clear();
        foreach (var gift in response.gifts)
        {
            if (UsedGiftIds.Contains(gift.giftId))
            {
                LogUtils.LogWarning("Used gift id loaded!");
                continue;
            }

            var row = GiftLayout.Row(out var item);
            // A row whose gift is refused is never attached or counted, so it cannot light the
            // badge.
            if (!item.Initialize(gift, OnGiftItemClick)) continue;
            itemParent.Holding(row);
            _itemPanels.Add(item);
        }
        ShowWhetherEmpty();
    }

    private void OnClaimed(PostGetGiftResponse response)
    {
        HideLoading();
        if (_itemPanels.Find(item => item.GiftId == response.giftId) is { } claimed)
        {
            _itemPanels.Remove(claimed);
            claimed.Object.Destroy();
        }
        // Recorded before Pay, because Pay ends with a save.
        UsedGiftIds.Add(response.giftId);
        ShowWhetherEmpty();

        var reward = response.reward;
        // A reward of time closes the box before the fast-forward plays its animation; gold and
        // diamonds leave it open.
        if (reward.time > 0) HidePanel();
        GiftRewards.Pay(reward.time, reward.gold, reward.diamonds);
    }

    private void ShowWhetherEmpty()
    {
        emptyText.SetActive(!IsGiftExists);
        giftBadge.SetVisibility(IsGiftExists);
    }
}
