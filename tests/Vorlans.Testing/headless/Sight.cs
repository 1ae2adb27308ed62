/*
 * Works out where an object lies on the screen, whether it shows there and what text it carries.
 * Lineage decides between two cases: beneath a UiCanvas the object's own screen area counts, while
 * anything else is projected through the main camera to a single point. PointOf and IsVisible both
 * rest on that area.
 */
namespace Testing;

/// <summary>Where and whether a player sees an object.</summary>
internal static class Sight
{
    /// <summary>The object and its parents, nearest first.</summary>
    public static IEnumerable<SceneObject> Lineage(SceneObject item)
    {
        for (var next = item; next is not null; next = next.Parent) yield return next;
    }

    public static bool IsControl(SceneObject item) => Lineage(item).Any(parent => parent is UiCanvas);

    /// <summary>
    /// Inside a ScrollView the position is not checked, so rows that are scrolled out of view still
    /// count as visible.
    /// </summary>
    public static bool IsVisible(SceneObject item) =>
        item.IsActive
        && item.Scale is { X: not 0, Y: not 0 }
        && !Lineage(item).Any(parent => parent is UiRect { Opacity: <= 0 })
        && (item.FindInParents<ScrollView>() is not null || Screen.Bounds.Overlaps(AreaOf(item)));

    public static Vector2 PointOf(SceneObject item) => AreaOf(item).Center;

    public static string? TextOf(SceneObject item) => item.Components.Where(component => component.IsLive)
        .Select(component => (component as Label)?.Text ?? (component as TextRenderer)?.Text)
        .FirstOrDefault(text => text is not null);

    private static Bounds AreaOf(SceneObject item)
    {
        if (IsControl(item)) return (item as UiRect)?.ScreenArea ?? new Bounds(item.Position, item.Position);

        var world = item.ToWorld(item.Find<Collider>()?.Offset ?? Vector2.Zero);
        var point = Camera.Main?.WorldToScreen(world) ?? world;
        return new Bounds(point, point);
    }
}
