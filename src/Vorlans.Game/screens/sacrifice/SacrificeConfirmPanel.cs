/*
 * Shows what a vorlan would add to its stage's soul gauge and carries out the sacrifice on
 * confirmation. OnEnabled takes the vorlan from the payload, and OnClickSacrifice spends it,
 * saves, and hands over to the level animation. _vorlan is set only once the payload has passed
 * the checks, so a click without it does nothing.
 */
using Enums;
using Events;
using Managers;
using Managers.Data;
using Tools;
using Vorlen;

namespace UI;

/// <summary>Asks before a vorlan is given up for its stage's soul gauge.</summary>
public sealed class SacrificeConfirmPanel : DialogContent
{
    private Vorlan? _vorlan;

    public required Image vorlanImage { get; init; }

    public required ReplaceableTextMesh ascendLevelText { get; init; }

    public required ReplaceableTextMesh titleText { get; init; }

    public required ReplaceableTextMesh descriptionText { get; init; }

    public required Label soulGaugeText { get; init; }

    public required SceneObject sacrificeDailyEventImage { get; init; }

    private static bool IsSacrificeDay => DailyEventManager.Instance.CurrentDailyEventType == DailyEventType.Sacrifice;

    public void OnClickSacrifice()
    {
        if (_vorlan is null) return;
        // Read before the transaction, since the animation runs from this state to the one found
        // afterwards. If the transaction is refused, the dialog stays open and nothing is saved
        // here.
        var before = SacrificeState.Of(_vorlan.StageId);
        if (!TransactionManager.Instance.SacrificeVorlan(_vorlan, before.StageId, GaugeOf(_vorlan))) return;

        SaveLoadManager.Instance.SaveCore();
        GUIManager.Instance.sacrificeLevelGroup.ShowPanel(before);
        DialogEvent.TriggerHideSacrificeConfirm();
    }

    protected override void OnEnabled()
    {
        if (Payload is not DialogEvent.SacrificeConfirmValue { vorlan: var vorlan }) return;
        if (vorlan.data.level < Constants.SacrificeMinLevel)
        {
            DialogEvent.TriggerHideSacrificeConfirm();
            return;
        }

        _vorlan = vorlan;
        soulGaugeText.Text = GaugeOf(vorlan).ToLocalizedNumber();
        vorlanImage.Sprite = vorlan.data.sprite.Sprite;
        ascendLevelText.SetText($"{vorlan.AscendLevel}");
        titleText.SetText($"{vorlan.data.level}");
        // Reads soulGaugeText back, so that label has to be filled first.
        descriptionText.SetText($"{StageDataManager.Instance.GetLevel(vorlan.StageId)}", soulGaugeText.Text);
        sacrificeDailyEventImage.SetActive(IsSacrificeDay);
    }

    protected override void OnDisabled() => _vorlan = null;

    private static BigInteger GaugeOf(Vorlan vorlan) => DailyEventManager.Instance.SoulGaugeOf(vorlan);
}
