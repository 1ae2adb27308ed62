/*
 * Holds a merge request from the opening of the dialog until the player answers. `OnEnabled`
 * stores the payload with its refund, `OnCraftClick` checks both again through `FindObjection`
 * before merging, and either answer ends in `OnCancelClick`. The two private fields are set and
 * cleared together.
 */
using Events;
using Managers;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>Asks before a merge that would end an ascension. The ascendite of both vorlans comes back, whatever the outcome.</summary>
public sealed class AscendCraftPanel : DialogContent
{
    private DialogEvent.AscendCraftValue? _ascendCraftValue;
    private BigInteger _ascenditeCount;

    public required Label ascenditeText { get; init; }

    public void OnCraftClick()
    {
        // An objection leaves the dialog open and the request stored; the player can still cancel.
        if (FindObjection() is { } objection)
        {
            LogUtils.LogWarning(objection);
            return;
        }

        var (seat, _, _, dragged) = _ascendCraftValue!.Value;
        // The refund is added and saved only when `Craft` returns true, but the dialog closes
        // either way.
        if (seat.Craft(dragged))
        {
            InventoryPersistenceManager.Instance.AddAscendite(_ascenditeCount);
            SaveLoadManager.Instance.SaveCore();
        }
        GUIManager.Instance.vorlanInfoGroup.HideVorlanInfo();
        OnCancelClick();
    }

    public void OnCancelClick()
    {
        (_ascendCraftValue, _ascenditeCount) = (null, 0);
        DialogEvent.TriggerHideAscendCraft();
    }

    protected override void OnEnabled()
    {
        if (Payload is not DialogEvent.AscendCraftValue merge) return;
        (_ascendCraftValue, _ascenditeCount) = (merge, Refund(merge));
        ascenditeText.Text = _ascenditeCount.ToLocalizedNumber();
    }

    private static BigInteger Refund(DialogEvent.AscendCraftValue merge) => merge.vorlan1.UsedAscendite + merge.vorlan2.UsedAscendite;

    /// <summary>The board may have changed while the dialog was open.</summary>
    private string? FindObjection()
    {
        // Catches a cleared request as well as a merge in which neither vorlan used ascendite.
        if (_ascenditeCount == 0) return "Ascendite count is zero!";
        if (_ascendCraftValue is not { } merge) return "Ascend craft value is null!";
        // Each seat must still hold the vorlan it had at opening, and the two must differ, or one
        // vorlan's ascendite would be counted twice.
        if (merge.seat1.vorlan != merge.vorlan1 || merge.seat2.vorlan != merge.vorlan2 || merge.vorlan1 == merge.vorlan2)
            return "Ascend craft value vorlan is invalid!";
        if (!merge.seat1.IsCraftAvailable(merge.vorlan2)) return "Ascend craft is not available!";
        // Guards the sum that was shown: if 30 and 45 made 75 at opening, they must still make 75
        // now.
        return _ascenditeCount == Refund(merge) ? null : "Ascend craft ascendite count is invalid!";
    }
}
