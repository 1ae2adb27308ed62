namespace UI;

/// <summary>What the tutorial asks for just now: a press on a control or a seated vorlan, or a drag from it.</summary>
public sealed record Cue(SceneObject Target)
{
    /// <summary>From a seat to the middle of the vorlan on it.</summary>
    private static readonly Vector2 Chest = new(0, 90);

    public SceneObject? DragTo { get; init; }

    /// <summary>Said instead of the step's own sentence, while something else has to be done first.</summary>
    public LocalizedText? Detour { get; init; }

    /// <summary>The player is meant to look at the open window, so the bubble keeps beneath it.</summary>
    public bool LeavesWindowClear { get; init; }

    public Vector2 From => ScreenPoint(Target);

    public Vector2 To => ScreenPoint(DragTo ?? Target);

    /// <summary>Nothing covers the target.</summary>
    public bool IsWithinReach => Input.TopmostAt(From) is { } hit && (Target is UiRect ? hit.IsUnder(Target) : hit is not UiRect);

    private static Vector2 ScreenPoint(SceneObject item) =>
        item is UiRect rect ? rect.ScreenArea.Center : Camera.Main!.WorldToScreen(item.Position + Chest);
}
