/*
 * Keeps the open black holes in one static list, which each newcomer searches as it is enabled. If
 * one of its id is near enough, that one grows and starts its lifetime again, and the newcomer
 * switches itself off; otherwise the newcomer joins the list and opens. When its time is up it
 * leaves the list and its closing animation is triggered.
 */
using Vorlen;

namespace Weapons;

/// <summary>A hit effect that stays a while. One that opens near another feeds that one instead.</summary>
public sealed class BlackHoleOneShotFx : OneShotFx
{
    public const string OpenTrigger = "Open";
    public const string StopTrigger = "Stop";

    private static readonly List<BlackHoleOneShotFx> AllFxs = [];

    private float _currentLifeTime;
    private float _currentScale;
    private float _initialScale;
    private bool _isDone;

    /// <summary>Only effects of one id feed each other.</summary>
    public required string id { get; init; }

    public required float lifeTime { get; init; }

    public required float maxScale { get; init; }

    public required float scalePerDuplicate { get; init; }

    public required float duplicateDistance { get; init; }

    /// <summary>The nearest open black hole of an id; without an id, of any.</summary>
    public static BlackHoleOneShotFx? GetClosestFx(string? id, Vector2 position)
    {
        BlackHoleOneShotFx? closest = null;
        foreach (var fx in AllFxs)
        {
            if ((id is null || fx.id == id) && (closest is null || fx.DistanceTo(position) <= closest.DistanceTo(position)))
                closest = fx;
        }
        return closest;
    }

    /// <summary>
    /// Read from Y, because PlayAt may have negated X for a flip.
    /// </summary>
    protected override void OnCreate() => _initialScale = Object.LocalScale.Y;

    protected override void OnEnabled()
    {
        // Searched before this one is added, so it cannot find itself. The position must be set
        // before enabling, as PlayAt does.
        if (GetClosestFx(id, Object.Position) is { } other && other.DistanceTo(Object.Position) <= duplicateDistance)
        {
            other.ScaleUp();
            Disable();
            return;
        }

        AllFxs.Add(this);
        (_currentLifeTime, _isDone) = (0, false);
        SetScale(_initialScale);
        Object.Get<Animator>().SetTrigger(OpenTrigger);
    }

    protected override void OnDisabled() => AllFxs.Remove(this);

    protected override void OnUpdate()
    {
        _currentLifeTime += Clock.DeltaTime;
        if (_isDone || _currentLifeTime < lifeTime) return;

        _isDone = true;
        // Removed as soon as it starts to close, so that a newcomer opens its own hole instead of
        // feeding this one.
        AllFxs.Remove(this);
        Object.Get<Animator>().SetTrigger(StopTrigger);
    }

    private float DistanceTo(Vector2 position) => Vector2.Distance(Object.Position, position);

    private void ScaleUp()
    {
        _currentLifeTime = 0;
        // Checked before growing, so the last step may pass the limit: with a maxScale of 2 and
        // steps of .3, 1.9 still grows to 2.2.
        if (_currentScale < maxScale) SetScale(_currentScale + scalePerDuplicate);
    }

    private void SetScale(float scale) => Object.LocalScale = new Vector2(_currentScale = scale);
}
