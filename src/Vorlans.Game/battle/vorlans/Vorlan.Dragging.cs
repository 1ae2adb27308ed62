/*
 * Carries a vorlan from its seat to wherever the player lets go, driven by the events of its
 * `Clickable`. The start of a drag sets the status to `Move`, which makes `OnUpdate` follow the
 * pointer instead of fighting. While it lasts, `OnDrag` only notes the position and the seat
 * below, and `FollowPointer` does the moving. The end clears the hover first, then sells the
 * vorlan, hands it to a seat or sends it home.
 */
using Art;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Stages;
using Tools;

namespace Vorlen;

// Dropped on the shop a vorlan is sold; dropped on a seat, the seat decides.
public sealed partial class Vorlan
{
    private Vector2 _dragPosition;
    /// <summary>
    /// The seat that has been told of an entry but not yet of the exit.
    /// </summary>
    private VorlanSeat? _hoveredSeat;

    private static bool IsOverShop => GUIManager.Instance.vorlanShopPanel.IsPointerOver();

    /// <summary>
    /// A quarter of the collider's height, so 55 for one that is 220 high.
    /// </summary>
    private float DragOffsetY => .25f * Object.Get<BoxCollider>().Size.Y;

    /// <summary>
    /// Null where there is no seat, and also over a seat whose stage is not available.
    /// </summary>
    private static VorlanSeat? SeatAt(Vector2 position) =>
        Physics.OverlapPoint(position, LayerManager.VorlanSeatLayerMask)?.Object.Find<VorlanSeat>() is { Stage.IsAvailable: true } below
            ? below
            : null;

    /// <summary>
    /// `Clickable` reports a click after a drag too, hence the check. A long press opens the info
    /// just like a short one.
    /// </summary>
    private void OnClickEnd(bool isLongClicked, bool isDragged)
    {
        if (!isDragged && !Object.Get<Clickable>().IsCutShort) GUIManager.Instance.vorlanInfoGroup.ShowVorlanInfo(this);
    }

    private void OnDragStart(Vector2 position)
    {
        GUIManager.isVorlanDragging = true;
        // Leaving `Attack` this way also drops the target and stops the weapon.
        ChangeStatus(VorlanStatus.Move);
        _dragPosition = position;
        SetFocus(true);
        figure.Lift();
        if (TutorialManager.Instance.currentTutorialType is { } lesson and (TutorialType.VorlanMove or TutorialType.SellVorlan))
            TutorialManager.Instance.TryEndTutorial(lesson);
    }

    private void OnDrag(Vector2 position)
    {
        if (IsOverShop) GUIManager.Instance.sellingPriceText.ShowPriceText(data.SellingPrice.FormattedNumber, UsedAscendite);
        else GUIManager.Instance.sellingPriceText.HidePriceText();

        _dragPosition = position;
        if (!GUIManager.isCameraMoving) Hover(SeatAt(position));
    }

    private void OnDragEnd(Vector2 position)
    {
        GUIManager.isVorlanDragging = false;
        GUIManager.Instance.sellingPriceText.HidePriceText();
        // The old seat hears of the exit before any seat receives the drop.
        Hover(null);

        // Not the hovered seat, which stays as it is while the camera moves: a twin that was only brushed would be merged with.
        var droppedOn = IsOverShop ? null : SeatAt(position);
        // The last vorlan cannot be sold. It falls through to the end and goes back to its seat.
        if (IsOverShop && VorlanPersistenceManager.Instance.Vorlen.Count > 1)
        {
            // An ascended vorlan is not sold here but brings up a dialog, and meanwhile returns to
            // its seat. A refused sale ends the same way.
            if (AscendLevel > 0) DialogEvent.TriggerShowAscendSell(seat, this);
            else if (TransactionManager.Instance.SellVorlan(this))
            {
                Audio.Play(Sounds.Purchase, Audio.Interface);
                return;
            }
        }

        // The status must leave `Move` before the drop, or the next update would pull the vorlan
        // back to the pointer.
        ChangeStatus(VorlanStatus.Idle);
        SetFocus(false);
        if (droppedOn is null) ReturnToSeat();
        else droppedOn.DropVorlan(this);
    }

    private void Hover(VorlanSeat? hovered)
    {
        // Without this check a seat would be left and entered again on every drag update.
        if (hovered == _hoveredSeat) return;
        _hoveredSeat?.ExitVorlan(this);
        _hoveredSeat = hovered;
        hovered?.EnterVorlan(this);
    }

    private void FollowPointer()
    {
        Object.Position = _dragPosition + new Vector2(0, DragOffsetY);

        // Over another vorlan it steps aside, toward the middle of the stage, so that the player sees them both.
        var isOverAnother = _hoveredSeat is { IsOccupied: true } && _hoveredSeat != seat;
        // The middle is x = 0: a seat at 120 gives side -1, one at -120 gives 1.
        figure.Dangle(side: !isOverAnother ? 0 : _hoveredSeat!.Object.LocalPosition.X > 0 ? -1 : 1);
    }
}
