namespace Testing;

/// <summary>Whether the pointer can get at an object.</summary>
internal static class Reach
{
    /// <summary>What a player would aim at: the first part of an object that can be pressed, such as the vorlan on a seat.</summary>
    public static SceneObject Handle(SceneObject item)
    {
        var pressable = item.Tree().Find(IsPressable) ?? item;
        return pressable.Tree().Find(part => part.Find<Collider>() is { IsLive: true }) ?? pressable;
    }

    /// <summary>Scrolls the object into view, and says what would still keep a press from it; null when nothing would.</summary>
    public static string? Obstacle(SceneObject item)
    {
        if (item is UiRect rect)
        {
            foreach (var parent in Sight.Lineage(item)) parent.Find<ScrollView>()?.Reveal(rect);
        }

        var point = Sight.PointOf(item);
        if (!Screen.Bounds.Contains(point)) return $"it is off the screen, at {point}";

        var hit = Input.TopmostAt(point);
        if (hit is null) return "nothing there takes the pointer";
        var isReached = Sight.IsControl(item)
            ? hit.IsUnder(item) || (item.IsUnder(hit) && IsPressable(hit))
            : !Sight.IsControl(hit);
        return isReached ? null : $"the press would land on {hit}";
    }

    private static bool IsPressable(SceneObject item) =>
        item.Components.Any(component => component is IPointerTarget and not ScrollView && component.IsLive);
}
