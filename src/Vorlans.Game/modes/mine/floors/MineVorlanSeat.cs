/*
 * Keeps one seat of a mine floor in step with the saved data. Show puts a figure there or clears
 * it, and events for this seat make it read the saved vorlan again. Clicks go to the two panels
 * owned by MineProgressPanel: the picker for an empty place, the popup for a figure.
 */
using Events;
using Managers.Data;
using Managers.Persistence;
using Models;
using Tools;
using UI.Figures;

namespace UI.Mine;

/// <summary>A place beside the ore. Empty, it opens the picker; its figure opens the popup.</summary>
public sealed class MineVorlanSeat : Component, IEventListener<MineEvent>
{
    /// <summary>A press during which the mine scrolled further than this share was not meant for the figure.</summary>
    private const float MaxScrollOfClick = .001f;

    /// <summary>
    /// Null while the seat is empty.
    /// </summary>
    private VorlanInfo? _vorlanInfo;
    private float _lastScrollY;

    public required string seatId { get; init; }

    /// <summary>Whether its figure faces left.</summary>
    public required bool isFlipped { get; init; }

    public required SceneObject emptyButton { get; init; }

    public bool IsOccupied => _vorlanInfo is not null;

    /// <summary>
    /// Looked up on first use and then kept, so the seat must already hang under its floor by then.
    /// </summary>
    private MineFloor Floor => field ??= Object.GetInParents<MineFloor>();

    private MineProgressPanel Panel => field ??= Object.GetInParents<MineProgressPanel>();

    private string FloorId => Floor.data.floorId;

    /// <summary>Shows a saved vorlan, or nobody.</summary>
    public void Show(MineVorlanDataModel? miner)
    {
        // The old figure goes first in either case, so showing a seat again never leaves two
        // figures in it.
        _vorlanInfo?.dungeonVorlan.Object.Destroy();
        _vorlanInfo = miner is null ? null : new VorlanInfo(SpawnVorlan(miner), miner.stageId, miner.stageSeatId);
        emptyButton.SetActive(!IsOccupied);
    }

    public void OnClick()
    {
        var picker = Panel.mineVorlanPanel;
        // A picker that is already open keeps the seat it was opened for.
        if (picker.Object.IsActiveSelf) return;

        Panel.HideMineVorlanInfoPanel();
        picker.Object.SetActive(true);
        picker.Initialize(FloorId, seatId);
    }

    public void OnEvent(MineEvent mineEvent)
    {
        // Events reach the seats of other floors too, so both ids must match.
        if (mineEvent.floorId != FloorId || mineEvent.seatId != seatId) return;

        var miner = MinePersistenceManager.Instance.GetVorlan(FloorId, seatId);
        if (mineEvent.eventType == MineEventType.SeatUpdate)
        {
            Show(miner);
            // The figure pops in only after a change of seat, not when Show is called directly.
            _vorlanInfo?.dungeonVorlan.figure.PopIn();
        }
        else if (mineEvent.eventType == MineEventType.Ascend && miner is not null)
        {
            _vorlanInfo?.dungeonVorlan.SetAscendLevel(miner.ascendLevel);
        }
    }

    /// <summary>
    /// A seat that is switched off misses events and has to be brought up to date through Show.
    /// </summary>
    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    // The ore's place on the screen changes as the mine scrolls.
    protected override void OnUpdate() => _vorlanInfo?.dungeonVorlan.targetPosition = Floor.ore.GetHitboxPosition();

    private DungeonVorlan SpawnVorlan(MineVorlanDataModel miner)
    {
        var vorlan = VorlanDataManager.Instance.InstantiateDungeonVorlan(miner.vorlanId, Object);
        vorlan.SetAscendLevel(miner.ascendLevel);
        vorlan.SetFlip(isFlipped);
        // A new figure takes over whether its floor can be heard at present.
        Floor.ApplySfxAvailability(vorlan.Object);

        var press = vorlan.Object.Add(new Clickable());
        // Remembered to tell a click from a drag: moving from .5 to .502 of the scroll range
        // counts as a drag, to .5005 as a click.
        press.onClickStart += () => _lastScrollY = Panel.scrollRect.Position;
        press.onClickEnd += (_, _) => StartRoutine(ShowPopup());
        return vorlan;
    }

    private IEnumerator<Wait> ShowPopup()
    {
        yield return Wait.NextFrame;
        // The seat is checked after the wait, since its figure may have left during that frame.
        if (_vorlanInfo is not { } info || Math.Abs(Panel.scrollRect.Position - _lastScrollY) > MaxScrollOfClick) yield break;

        var popup = Panel.mineVorlanInfoPanel;
        popup.Object.SetActive(true);
        popup.Initialize(info.dungeonVorlan, FloorId, seatId, info.stageId, info.stageSeatId);
        // In the upper half of the view the popup opens below the figure and points up; in the
        // lower half it opens above.
        popup.PointAt(Object.Position, isUpward: Object.Position.Y >= Panel.scrollRect.Rect.ScreenArea.Center.Y);
    }

    /// <summary>
    /// The stage and seat the vorlan came from, which the popup needs to send it back.
    /// </summary>
    private sealed record VorlanInfo(DungeonVorlan dungeonVorlan, string stageId, string stageSeatId);
}
