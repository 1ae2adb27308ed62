/*
 * Holds a sale request from the opening of the dialog until the player answers. `OnEnabled` stores
 * the payload with the ascendite to return, `OnSellClick` checks it again through `FindObjection`
 * and then sells, and `OnCancelClick` clears both fields and hides the dialog.
 */
using Art;
using Events;
using Managers;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>Asks before an ascended vorlan is sold. Its ascendite comes back with the gold.</summary>
public sealed class AscendSellPanel : DialogContent
{
    private DialogEvent.AscendSellValue? _ascendSellValue;
    private BigInteger _ascenditeCount;

    public required Label goldText { get; init; }

    public required Label ascenditeText { get; init; }

    public void OnSellClick()
    {
        if (FindObjection() is { } objection)
        {
            LogUtils.LogWarning(objection);
            return;
        }

        var (seat, vorlan) = _ascendSellValue!.Value;
        // The check above has just shown that the seat still holds this vorlan, so it can be taken
        // off before the sale. The lines below add ascendite and no gold.
        seat.ExitVorlan(vorlan);
        if (TransactionManager.Instance.SellVorlan(vorlan))
        {
            InventoryPersistenceManager.Instance.AddAscendite(_ascenditeCount);
            SaveLoadManager.Instance.SaveCore();
            Audio.Play(Sounds.Purchase, Audio.Interface);
        }
        OnCancelClick();
    }

    public void OnCancelClick()
    {
        (_ascendSellValue, _ascenditeCount) = (null, 0);
        DialogEvent.TriggerHideAscendSell();
    }

    protected override void OnEnabled()
    {
        if (Payload is not DialogEvent.AscendSellValue sale) return;
        (_ascendSellValue, _ascenditeCount) = (sale, sale.vorlan.UsedAscendite);
        goldText.Text = sale.vorlan.data.SellingPrice.FormattedNumber;
        ascenditeText.Text = _ascenditeCount.ToLocalizedNumber();
    }

    /// <summary>The board may have changed while the dialog was open.</summary>
    private string? FindObjection()
    {
        // The null check comes first because the later ones read the request. Unlike the merge, a
        // sale with zero ascendite is accepted.
        if (_ascendSellValue is not { } sale) return "Ascend sell value is null!";
        if (sale.seat.vorlan != sale.vorlan) return "Ascend sell value vorlan is invalid!";
        return _ascenditeCount == sale.vorlan.UsedAscendite ? null : "Ascend sell ascendite count is invalid!";
    }
}
