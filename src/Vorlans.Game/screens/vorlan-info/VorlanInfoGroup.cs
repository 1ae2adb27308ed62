/*
 * Runs the popup around one kept vorlan. ShowVorlanInfo stores it, zooms and dims the stage, fills
 * the card and places it; HideVorlanInfo turns the view back and forgets the vorlan. The ascend,
 * sacrifice and detail handlers all work on the stored vorlan and do nothing without one.
 * InitializeInfo can be called again at any time to bring the card up to date.
 */
using Art;
using Enums;
using Events;
using Managers;
using Managers.Data;
using Tools;
using Vorlen;

namespace UI;

/// <summary>The popup of a tapped vorlan: its power, its next ascension and its worth as a sacrifice.</summary>
public sealed class VorlanInfoGroup : Component
{
    /// <summary>The camera's offset from the vorlan, and the popup's pull toward the middle of the screen.</summary>
    private const float ZoomOffset = .333f;

    private const float BreakdownTuck = 10;

    /// <summary>
    /// Set while the popup is open and null once it is hidden.
    /// </summary>
    private Vorlan? _vorlan;

    /// <summary>From the vorlan's feet to the popup, in world units.</summary>
    public required Vector2 offset { get; init; }

    public required SceneObject containerTransform { get; init; }

    public required UiRect panelContainerTransform { get; init; }

    public required ReplaceableTextMesh titleText { get; init; }

    public required ReplaceableTextMesh ascendLevelText { get; init; }

    public required ReplaceableTextMesh damageText { get; init; }

    public required Clickable combatPowerDetailButton { get; init; }

    public required VorlanCombatPowerDetailPanel combatPowerDetailPanel { get; init; }

    public required AscendOffer ascendOffer { get; init; }

    public required Button sacrificeButton { get; init; }

    public required SceneObject soulGaugeGroup { get; init; }

    public required Label soulGaugeText { get; init; }

    public required SceneObject soulGaugeUnavailableText { get; init; }

    public required SceneObject sacrificeDailyEventImage { get; init; }

    public void ShowVorlanInfo(Vorlan vorlan)
    {
        // If the popup is still open for another vorlan, that one loses its focus before the field
        // is overwritten.
        _vorlan?.SetFocus(false);
        _vorlan = vorlan;

        var gui = GUIManager.Instance;
        // Worked out before the zoom is asked for, so it rests on the camera as it stands now. The
        // pull is about a third of the way: x 100 with the centre at 400 gives about 200.
        var point = Vector2.Lerp(gui.mainCamera.WorldToScreen(vorlan.Object.Position + offset), Screen.Center, ZoomOffset);
        gui.ZoomCamera(vorlan.Object.Position, ZoomOffset);
        StageManager.Instance.CurrentStage.SetDim(true);
        // Comes after the dimming of the whole stage, so that white is the last colour set on this
        // vorlan.
        vorlan.SetColor(Palette.White);
        containerTransform.SetActive(true);
        InitializeInfo();
        // Comes last, as PlaceOnScreen clamps by the panel's area, and by now the panel is active
        // and filled.
        panelContainerTransform.PlaceOnScreen(point);

        TutorialManager.Instance.TryEndTutorial(TutorialType.VorlanAscend);
        TutorialManager.Instance.TryEndTutorial(TutorialType.VorlanSacrifice);
    }

    public void HideVorlanInfo()
    {
        var stages = StageManager.Instance;
        GUIManager.Instance.dim.HideDim();
        GUIManager.Instance.cameraMover.MoveCameraFromCurrent(StageManager.GetStageX(stages.CurrentStageIdx), 0, animate: true);
        stages.CurrentStage.SetDim(false);
        containerTransform.SetActive(false);
        _vorlan = null;
    }

    public void InitializeInfo()
    {
        // The pattern fails on null, so a call while the popup is closed changes nothing.
        if (_vorlan is not { data: var kind }) return;
        titleText.SetText($"{kind.level}", VorlanTypeDataManager.Instance.GetVorlanTypeData(kind.VorlanType).vorlanName.Value);
        ascendLevelText.SetText($"{_vorlan.AscendLevel}");
        damageText.SetText(_vorlan.CombatPower.ToLocalizedNumber());
        ascendOffer.Show(kind, _vorlan.AscendLevel);

        bool isSacrificeDay = DailyEventManager.Instance.CurrentDailyEventType == DailyEventType.Sacrifice;
        // The minimum level itself is enough. Below it the gauge gives way to the locked note and
        // the key is dead.
        bool canSacrifice = kind.level >= Constants.SacrificeMinLevel;
        soulGaugeText.Text = canSacrifice ? DailyEventManager.Instance.SoulGaugeOf(_vorlan).ToLocalizedNumber() : "";
        soulGaugeGroup.SetActive(canSacrifice);
        soulGaugeUnavailableText.SetActive(!canSacrifice);
        sacrificeButton.Interactable = canSacrifice;
        sacrificeDailyEventImage.SetActive(isSacrificeDay);
    }

    public void OnAscendClick()
    {
        // A successful ascension changes the level and with it the next price, so the card is
        // filled again; otherwise it stays as it is.
        if (_vorlan is not null && AscendManager.Instance.AscendStageVorlan(_vorlan)) InitializeInfo();
    }

    public void OnSacrificeClick()
    {
        if (_vorlan is null) return;
        // The dialog must get the vorlan first, because HideVorlanInfo clears the field.
        DialogEvent.TriggerShowSacrificeConfirm(_vorlan);
        HideVorlanInfo();
    }

    protected override void OnEnabled()
    {
        // OnDisabled takes both handlers off again; without that, each new enabling would add them
        // once more.
        combatPowerDetailButton.onClickStart += ShowCombatPowerDetail;
        combatPowerDetailButton.onClickEnd += HideCombatPowerDetail;
    }

    protected override void OnDisabled()
    {
        combatPowerDetailButton.onClickStart -= ShowCombatPowerDetail;
        combatPowerDetailButton.onClickEnd -= HideCombatPowerDetail;
    }

    private void ShowCombatPowerDetail()
    {
        if (_vorlan is null) return;
        combatPowerDetailPanel.Object.SetActive(true);
        // Filled at each press, so the shares are current, and before the panel is placed by its
        // area.
        combatPowerDetailPanel.Initialize(_vorlan);
        // It hangs from the row that is held, over the keys beneath, and leaves the title and the close key in view. Its top
        // tucks under the row's edge, so that the tags on the keys' tops do not peek out between the two.
        var held = combatPowerDetailButton.Rect.ScreenArea;
        combatPowerDetailPanel.Rect.PlaceOnScreen(new Vector2(held.Center.X, held.Min.Y + BreakdownTuck));
    }

    /// <summary>
    /// The panel goes away however the press ended, so neither argument matters.
    /// </summary>
    private void HideCombatPowerDetail(bool isLongClicked, bool isDragged) => combatPowerDetailPanel.Object.SetActive(false);
}
