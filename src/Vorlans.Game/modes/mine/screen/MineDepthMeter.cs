using Art;

namespace UI.Mine;

/// <summary>A ruler that shows while the mine scrolls: the hundreds of the depth, beside a sliding strip of its tens.</summary>
public sealed class MineDepthMeter : Component
{
    public const float SmallNumberHeight = 40;
    public const int TicksPerFloor = 10;

    private const float LifeTime = 1;

    /// <summary>From here on the nearest tick is the next floor's first.</summary>
    private const float NextFloorShare = .95f;

    private float _currentLifeTime;

    public required SceneObject container { get; init; }

    public required Label bigNumberText { get; init; }

    public required SceneObject smallNumberContent { get; init; }

    /// <summary>At least eleven, of which the middle one is zero.</summary>
    public required IReadOnlyList<Label> smallNumberTexts { get; init; }

    /// <inheritdoc cref="MineInfoPanel.UpdateDepthText"/>
    public void UpdateDepthMeter(int floorIdx, float offset)
    {
        bigNumberText.Text = $"{floorIdx + (offset >= NextFloorShare ? 2 : 1)}";

        // Past the middle of a floor the strip is read from its upper half.
        var (share, firstTick) = offset > .5f ? (offset - .5f, -TicksPerFloor / 2) : (offset, 0);
        smallNumberContent.LocalPosition = new Vector2(0, (firstTick + share * TicksPerFloor) * SmallNumberHeight);
        var active = smallNumberTexts.Count / 2 + firstTick + (int)MathF.Round(share * TicksPerFloor, MidpointRounding.ToEven);
        for (var i = 0; i < smallNumberTexts.Count; i++)
            smallNumberTexts[i].Style = i == active ? TextStyles.Number : TextStyles.Faded;

        container.SetActive(true);
        _currentLifeTime = LifeTime;
    }

    protected override void OnEnabled()
    {
        container.SetActive(false);
        _currentLifeTime = 0;
    }

    protected override void OnUpdate()
    {
        if (_currentLifeTime <= 0) return;
        _currentLifeTime -= Clock.DeltaTime;
        if (_currentLifeTime <= 0) container.SetActive(false);
    }
}
