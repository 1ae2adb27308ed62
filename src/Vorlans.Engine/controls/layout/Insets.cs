namespace Engine;

/// <summary>Room on four sides. A number stands for the same on all; a pair for (sides, top and bottom).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public Bounds Inside(Bounds area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
