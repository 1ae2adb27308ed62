/*
 * Fills the two texts of the mine's header. The yield is worked out anew on damage updates and
 * when burning starts or ends, while the depth is pushed in by MineProgressPanel as the view
 * scrolls.
 */
using Events;
using Managers;
using Tools;

namespace UI.Mine;

/// <summary>The mine's header: what it yields, and how deep the view is.</summary>
public sealed class MineInfoPanel : Component, IEventListener<MineEvent>, IEventListener<BurningEvent>
{
    /// <summary>
    /// Above the first floor the index is -1, so half way down the entrance reads 50; half way
    /// through the third floor, index 2, reads 350.
    /// </summary>
    private const int DepthPerFloor = 100;

    public required ReplaceableTextMesh depthText { get; init; }

    public required ReplaceableTextMesh ascenditeText { get; init; }

    public void UpdateAscenditeText() => ascenditeText.SetText(
        MineManager.Instance.GetAscenditePerSecond(applyBurning: true, applyBurningPass: true).ToLocalizedNumber());

    /// <param name="floorIdx">-1 above the first floor.</param>
    /// <param name="offset">The share of the way to the next floor.</param>
    public void UpdateDepthText(int floorIdx, float offset) =>
        depthText.SetText(((floorIdx + 1) * DepthPerFloor + (int)(offset * DepthPerFloor)).ToCommaFormat());

    public void OnEvent(MineEvent mineEvent)
    {
        if (mineEvent.eventType == MineEventType.DamageUpdate) UpdateAscenditeText();
    }

    public void OnEvent(BurningEvent burningEvent)
    {
        if (burningEvent.eventType is BurningEventType.BurningStart or BurningEventType.BurningEnd) UpdateAscenditeText();
    }

    protected override void OnEnabled()
    {
        this.StartListening<MineEvent>();
        this.StartListening<BurningEvent>();
        // Events are missed while the panel is off, so the yield is refreshed on return.
        UpdateAscenditeText();
    }

    protected override void OnDisabled()
    {
        this.StopListening<MineEvent>();
        this.StopListening<BurningEvent>();
    }
}
