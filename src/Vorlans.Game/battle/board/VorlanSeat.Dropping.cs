/*
 * Handles a vorlan dragged over this seat and dropped on it. Drag events switch the seat's
 * collider and marker, entering shows a highlight or a merge preview, and leaving undoes it.
 * DropVorlan ends the preview and then returns, moves, swaps or merges the vorlan. Moves and swaps
 * both go through Receive and save once the seats are settled.
 */
using Events;
using Managers;
using Managers.Data;
using SkiaSharp;
using Vorlen;

namespace Stages;

// A seat is a target only while a vorlan is being dragged.
public sealed partial class VorlanSeat : IEventListener<DragEvent>
{
    private const float CraftZoomOffset = .555f;

    /// <summary>
    /// Remembers whether the preview really zoomed, so that EndPreview moves the camera back only
    /// then.
    /// </summary>
    private bool _isZoomedIn;

    /// <summary>The marker's colour while a dragged vorlan is over the empty seat.</summary>
    public required SKColor focusColor { get; init; }

    public required SpriteRenderer marker { get; init; }

    /// <summary>
    /// The vorlan's own seat shows nothing, and a seated vorlan of another level is focused without
    /// a merge preview.
    /// </summary>
    public void EnterVorlan(Vorlan dragged)
    {
        if (vorlan == dragged) return;
        if (vorlan is null)
        {
            ShowAvailable();
            return;
        }

        vorlan.SetFocus(true);
        if (IsCraftAvailable(dragged)) ShowPercentage(vorlan.data.level);
    }

    public void ExitVorlan(Vorlan dragged)
    {
        if (vorlan is not null && vorlan != dragged) EndPreview(vorlan);
        ShowIdle();
    }

    /// <summary>
    /// Two level 3 vorlans with no ascend level merge at once. If either has one, the dragged
    /// vorlan goes back and a dialog takes over, since a failed merge would reset the target's
    /// ascend level.
    /// </summary>
    public void DropVorlan(Vorlan dragged)
    {
        // Must run while the seat still holds its old vorlan, whose focus and effect are to be
        // cleared.
        ExitVorlan(dragged);
        if (vorlan == dragged) dragged.ReturnToSeat();
        else if (vorlan is null) MoveVorlan(dragged);
        else if (!IsCraftAvailable(dragged)) SwapVorlan(dragged);
        else if (vorlan.AscendLevel <= 0 && dragged.AscendLevel <= 0) Craft(dragged);
        else
        {
            dragged.ReturnToSeat();
            DialogEvent.TriggerShowAscendCraft(this, dragged.seat, vorlan, dragged);
        }
    }

    public void MoveVorlan(Vorlan dragged)
    {
        // Frees the old seat without destroying the vorlan, which is about to be placed here.
        dragged.seat.RemoveVorlan(destroy: false);
        Receive(dragged);
        SaveLoadManager.Instance.SaveCore();
    }

    public void SwapVorlan(Vorlan dragged)
    {
        // The seated vorlan moves first, while the dragged one's seat is still the old one.
        dragged.seat.Receive(vorlan!);
        Receive(dragged);
        SaveLoadManager.Instance.SaveCore();
    }

    public void ShowAvailable() => marker.Color = focusColor;

    public void ShowIdle() => marker.Color = SKColors.White;

    /// <summary>Previews the merge of two vorlans of a level on this seat.</summary>
    public void ShowPercentage(int level)
    {
        vorlan!.fxController.PlayFx(VorlanFxController.FxType.CraftPending);
        _isZoomedIn = SettingsManager.CraftZoomInFlag;
        if (_isZoomedIn)
        {
            GUIManager.Instance.dim.ShowDim();
            GUIManager.Instance.ZoomCamera(Object.Position, CraftZoomOffset);
        }

        var kinds = VorlanDataManager.Instance;
        GUIManager.Instance.craftInfoGroup.ShowCraftInfo(
            level, level + 1, kinds.GetSimpleCombatPower(level), kinds.GetSimpleCombatPower(level + 1));
    }

    /// <summary>
    /// Any drag event other than a start switches the target off.
    /// </summary>
    public void OnEvent(DragEvent eventType) => ShowAsTarget(eventType.eventType == DragEventType.DragStart);

    protected override void OnCreate() => ShowAsTarget(false);

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    /// <summary>
    /// An occupied seat still takes drops through its collider, but its marker stays hidden.
    /// </summary>
    private void ShowAsTarget(bool isTarget)
    {
        Object.Get<Collider>().Enabled = isTarget;
        marker.Enabled = isTarget && !IsOccupied;
    }

    private void EndPreview(Vorlan seated)
    {
        // No seat can be entered while the camera moves, so it must not be sent on a move that goes nowhere.
        var stageX = StageManager.GetStageX(StageManager.Instance.CurrentStageIdx);
        if (_isZoomedIn) GUIManager.Instance.cameraMover.MoveCameraFromCurrent(stageX, 0, animate: true);
        _isZoomedIn = false;
        GUIManager.Instance.dim.HideDim();
        GUIManager.Instance.craftInfoGroup.HideCraftInfo();
        seated.SetFocus(false);
        seated.fxController.StopFx();
    }

    /// <summary>
    /// Passes on the vorlan's own id and ascend values, so a change of seat keeps its progress.
    /// </summary>
    private void Receive(Vorlan moved)
    {
        PlaceVorlan(moved, moved.AscendLevel, moved.VorlanUniqueId, moved.UsedAscendite);
        moved.figure.Land();
    }
}
