namespace UI.Dungeon;

/// <summary>The hall in which the run is fought. Every picture of one has its floor in the same place, so the seats serve them all.</summary>
public sealed class DungeonBackground : Component
{
    public required Image backgroundImage { get; init; }

    /// <summary>In the order of the party.</summary>
    public required IReadOnlyList<UiRect> vorlanSeats { get; init; }

    /// <summary>
    /// One over each seat, in the same order, above all of them: the level badge of a member stands there, where the figure in
    /// front of it cannot hide it.
    /// </summary>
    public required IReadOnlyList<UiRect> badgeSeats { get; init; }

    public required SceneObject bossSeat { get; init; }
}
