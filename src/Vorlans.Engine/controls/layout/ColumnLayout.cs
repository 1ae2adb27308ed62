/*
 * Measures bottom-up and arranges in two passes: the first subtracts gaps and fixed children from
 * the height, the second places children downward from the upper edge. Both use the same width
 * rule, so measured and placed heights agree.
 */
namespace Engine;

/// <summary>Top to bottom. Growing children share the spare height.</summary>
public sealed record ColumnLayout : Layout
{
    public ColumnLayout() => (Along, Across) = (Align.Start, Align.Stretch);

    private protected override float MeasureWidth(List<UiRect> children)
    {
        float width = 0;
        foreach (var child in children) width = Math.Max(width, child.NaturalWidth);
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> children, float width)
    {
        float height = Gaps(children.Count);
        foreach (var child in children) height += child.NaturalHeight(WidthOf(child, width));
        return height;
    }

    private protected override float Arrange(List<UiRect> children, Bounds area)
    {
        float spare = area.Size.Y - Gaps(children.Count), shares = 0;
        foreach (var child in children)
        {
            // With 90 left after gaps, a fixed child of 30 leaves 60, which shares of 1 and 2
            // split into 20 and 40.
            if (child.Grow > 0) shares += child.Grow;
            else spare -= child.NaturalHeight(WidthOf(child, area.Size.X));
        }

        // Growing children use up the spare height, so Along matters only when none grow.
        float top = area.Max.Y - (shares > 0 ? 0 : Offset(Along, spare)), tightest = spare;
        foreach (var child in children)
        {
            float width = WidthOf(child, area.Size.X);
            float height = child.Grow > 0 ? Math.Max(spare, 0) * child.Grow / shares : child.NaturalHeight(width);
            child.Place(new Vector2(area.Min.X + Offset(Across, area.Size.X - width), top - height), new Vector2(width, height));
            top -= height + Spacing;
            tightest = Math.Min(tightest, area.Size.X - width);
        }
        // Negative when the children exceed the area in either direction.
        return tightest;
    }

    /// <summary>
    /// A fixed width is not capped by the room, so it can overflow.
    /// </summary>
    private float WidthOf(UiRect child, float room) => child.Width ?? (Across == Align.Stretch ? room : Math.Min(child.NaturalWidth, room));
}
