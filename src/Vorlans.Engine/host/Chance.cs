namespace Engine;

/// <summary>The one source of luck, so that a seed replays a whole game.</summary>
public static class Chance
{
    public static Random Source { get; set; } = new();

    public static float Range(float min, float max) => min + Source.NextSingle() * (max - min);

    /// <summary>A uniform offset within plus and minus the given half-widths.</summary>
    public static Vector2 Scatter(Vector2 halfWidths) =>
        new(Range(-halfWidths.X, halfWidths.X), Range(-halfWidths.Y, halfWidths.Y));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
