namespace Engine;

/// <summary>Points of a rect, as shares of its size.</summary>
public static class Anchors
{
    public static readonly Vector2
        TopLeft = new(0, 1),
        Top = new(.5f, 1),
        TopRight = new(1, 1),
        Left = new(0, .5f),
        Center = new(.5f, .5f),
        Right = new(1, .5f),
        BottomLeft = new(0, 0),
        Bottom = new(.5f, 0),
        BottomRight = new(1, 0);
}
