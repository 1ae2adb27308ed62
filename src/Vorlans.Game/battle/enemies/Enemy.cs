using Stages;
using Tools;

namespace Enemies;

/// <summary>Walks a stage's path from waypoint to waypoint, each a little off the line.</summary>
public abstract class Enemy : Component
{
    /// <summary>On a leg that is steeper than this, the figure keeps facing the way it did.</summary>
    private const float LeastSidewaysShare = .3f;

    private Vector2 _randomPosition;
    private Vector2? _currentWaypoint;
    private Vector2 _currentDirection;
    private int _currentWaypointIdx;

    public required string stageId { get; init; }

    public required Health health { get; init; }

    /// <summary>All that is seen of it; switched off while it is out of view.</summary>
    public required SceneObject look { get; init; }

    /// <summary>For a picture seen from above, heading down. One seen from the side is mirrored instead.</summary>
    public bool rotateWhenMove { get; init; } = true;

    /// <summary>How far it has walked since it appeared.</summary>
    public float movedDistance { get; private set; }

    public SpriteRenderer SpriteRenderer => health.spriteRenderer;

    public float TotalSpeed => currentSpeed * speedMultiplier;

    protected float currentSpeed { get; set; }

    protected float speedMultiplier { get; set; } = 1;

    protected IReadOnlyList<Vector2> waypoints { get; private set; } = [];

    public void SetWaypoints(IReadOnlyList<Vector2> waypoints, Vector2 randomPosition) =>
        (this.waypoints, _randomPosition) = (waypoints, randomPosition);

    protected override void OnEnabled()
    {
        movedDistance = 0;
        _currentWaypointIdx = 0;
        _currentWaypoint = null;
    }

    protected override void OnUpdate()
    {
        var position = Walk(TotalSpeed * Clock.DeltaTime);
        if (CheckArrive())
        {
            OnArrive();
            return;
        }

        Object.Position = position;
        look.SetActive(BattleView.Shows(position));
    }

    protected virtual bool CheckArrive() => _currentWaypointIdx == waypoints.Count;

    protected abstract void OnArrive();

    private Vector2 Walk(float step)
    {
        movedDistance += step;
        var position = Object.Position;
        while (_currentWaypointIdx < waypoints.Count)
        {
            var waypoint = _currentWaypoint ??= ChooseWaypoint(position);
            var distance = Vector2.Distance(position, waypoint);
            if (step < distance) return position + _currentDirection * step;

            position = waypoint;
            step -= distance;
            _currentWaypoint = null;
            _currentWaypointIdx++;
        }
        return position;
    }

    private Vector2 ChooseWaypoint(Vector2 from)
    {
        var waypoint = waypoints[_currentWaypointIdx] + Chance.Scatter(_randomPosition);
        _currentDirection = (waypoint - from).Normalized();
        if (rotateWhenMove) SpriteRenderer.Object.Rotation = Utils.GetRotation(_currentDirection) + 90;
        else if (Math.Abs(_currentDirection.X) > LeastSidewaysShare) SpriteRenderer.FlipX = _currentDirection.X < 0;
        return waypoint;
    }
}
