/*
 * Merges two other badges into the one on its own object: their change events, heard only while
 * this component is enabled, update a shared array that decides whether it shows.
 */
namespace UI;

/// <summary>Lights the badge on its object while a gift waits or a notice is unread.</summary>
public sealed class MenuBadge : Component
{
    /// <summary>
    /// Slot 0 is the gift and slot 1 the notice, so when one goes dark the badge stays lit while
    /// the other is true.
    /// </summary>
    private readonly bool[] _visibilities = new bool[2];

    public required Badge giftBadge { get; init; }

    public required Badge noticeBadge { get; init; }

    protected override void OnEnabled()
    {
        giftBadge.onVisibilityChange += OnGiftChange;
        noticeBadge.onVisibilityChange += OnNoticeChange;
    }

    protected override void OnDisabled()
    {
        giftBadge.onVisibilityChange -= OnGiftChange;
        noticeBadge.onVisibilityChange -= OnNoticeChange;
    }

    private void OnGiftChange(bool visibility) => Store(0, visibility);

    private void OnNoticeChange(bool visibility) => Store(1, visibility);

    private void Store(int index, bool visibility)
    {
        _visibilities[index] = visibility;
        Object.Get<Badge>().SetVisibility(_visibilities.Contains(true));
    }
}
