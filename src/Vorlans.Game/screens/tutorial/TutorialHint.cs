namespace UI;

/// <summary>What the tutorial says now, and the place on the screen that it points at.</summary>
/// <param name="DragEnd">Where to let go, when the thing pointed at is to be dragged.</param>
public readonly record struct TutorialHint(LocalizedText Text, Vector2 Point, Vector2? DragEnd = null);
