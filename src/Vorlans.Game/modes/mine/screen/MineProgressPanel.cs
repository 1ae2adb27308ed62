using Content;
using Events;
using Managers.Persistence;

namespace UI.Mine;

/// <summary>The floors of the mine in their scroll view.</summary>
public sealed class MineProgressPanel : Component, IEventListener<MineEvent>
{
    public required ScrollView scrollRect { get; init; }

    public required MineVorlanInfoPanel mineVorlanInfoPanel { get; init; }

    public required MineVorlanPanel mineVorlanPanel { get; init; }

    public required MineInfoPanel mineInfoPanel { get; init; }

    public required MineDepthMeter mineDepthMeter { get; init; }

    private readonly List<MineFloor> _floors = [];

    /// <summary>From top to bottom: those built so far, and all of them once the mine has been opened.</summary>
    public IReadOnlyList<MineFloor> floors => _floors;

    public MineOre? FindOre(string floorId) => floors.FirstOrDefault(floor => floor.data.floorId == floorId)?.ore;

    /// <summary>Only the first of the locked floors is offered.</summary>
    public void Initialize(bool includeUnlockedFloors)
    {
        var isUnlockAvailable = true;
        foreach (var floor in floors)
        {
            if (!MinePersistenceManager.Instance.Floors.TryGetValue(floor.data.floorId, out var saved))
            {
                floor.Initialize(isUnlockAvailable);
                isUnlockAvailable = false;
            }
            else if (includeUnlockedFloors)
            {
                floor.Initialize(saved.mineVorlen, saved.dealtDamage);
            }
        }
    }

    /// <param name="position">1 is the top.</param>
    public void OnScrollChange(float position)
    {
        HideMineVorlanInfoPanel();
        UpdateDepthMeter(1 - position);
        UpdateSfxAvailability(1 - position);
        foreach (var floor in floors) floor.numbers.SetActive(floor.Rect.ScreenArea.Overlaps(scrollRect.Rect.ScreenArea));
    }

    public void HideMineVorlanInfoPanel() => mineVorlanInfoPanel.Object.SetActive(false);

    /// <param name="offset">The share of the way down.</param>
    public void UpdateDepthMeter(float offset)
    {
        var height = scrollRect.Content.Size.Y;
        var floorIdx = floors.Count(floor => TopOf(floor) / height < offset) - 1;
        var lower = floorIdx < 0 ? 0 : TopOf(floors[floorIdx]) / height;
        var upper = floorIdx + 1 < floors.Count ? TopOf(floors[floorIdx + 1]) / height : 1;
        var share = upper == lower ? 0 : Math.Clamp((offset - lower) / (upper - lower), 0, 1);
        mineInfoPanel.UpdateDepthText(floorIdx, share);
        mineDepthMeter.UpdateDepthMeter(floorIdx, share);
    }

    /// <summary>A floor is heard while it lies within one screenful of the view.</summary>
    /// <param name="offset">The share of the way down.</param>
    public void UpdateSfxAvailability(float offset)
    {
        var depth = scrollRect.Content.Size.Y * offset;
        foreach (var floor in floors) floor.UpdateSfxAvailability(Math.Abs(TopOf(floor) - depth) < scrollRect.Rect.Size.Y);
    }

    public void OnEvent(MineEvent mineEvent)
    {
        if (mineEvent.eventType == MineEventType.Unlock) Initialize(includeUnlockedFloors: false);
    }

    /// <summary>
    /// Builds the next floor, unless all are built. Building them all takes longer than a frame, so they are also built
    /// one a frame before the mine is first opened; until then they are not created, and do nothing.
    /// </summary>
    /// <returns>Whether a floor was built.</returns>
    public bool BuildNextFloor()
    {
        var all = GameContent.Current.MineFloors;
        if (_floors.Count == all.Count) return false;

        int number = _floors.Count + 1;
        _floors.Add(Template.Instantiate(() => MineFloorLayout.Build(all[number - 1], number), scrollRect.Content));
        return true;
    }

    protected override void OnCreate()
    {
        while (BuildNextFloor()) { }
        scrollRect.Scrolled += OnScrollChange;
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        Initialize(includeUnlockedFloors: true);
        scrollRect.Position = 1;
        OnScrollChange(1);
    }

    protected override void OnDisabled() => this.StopListening();

    /// <summary>The distance from the top of the mine.</summary>
    private float TopOf(MineFloor floor) => scrollRect.Content.ScreenArea.Max.Y - floor.Rect.ScreenArea.Max.Y;
}
