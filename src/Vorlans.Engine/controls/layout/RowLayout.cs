/*
 * Lays children out in a row. Measuring the height and arranging both go through ShareWidth, so
 * text is measured at the very width it is then given. What ShareWidth leaves over shifts the row
 * along its axis and, when negative, tells the base that the children overflow.
 */
namespace Engine;

/// <summary>Left to right. Growing children share the spare width; when it is short, those without a fixed width give way.</summary>
public sealed record RowLayout : Layout
{
    public RowLayout() => (Along, Across) = (Align.Center, Align.Center);

    private protected override float MeasureWidth(List<UiRect> children)
    {
        float width = Gaps(children.Count);
        foreach (var child in children) width += child.NaturalWidth;
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> children, float width)
    {
        Span<float> widths = stackalloc float[children.Count];
        ShareWidth(children, width, widths);
        float height = 0;
        for (int i = 0; i < children.Count; i++) height = Math.Max(height, children[i].NaturalHeight(widths[i]));
        return height;
    }

    private protected override float Arrange(List<UiRect> children, Bounds area)
    {
        Span<float> widths = stackalloc float[children.Count];
        float spare = ShareWidth(children, area.Size.X, widths);
        float x = area.Min.X + Offset(Along, spare);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            float height = child.Height ?? (Across == Align.Stretch ? area.Size.Y : Math.Min(child.NaturalHeight(widths[i]), area.Size.Y));
            // With y pointing up, Start is the top: in an area from 0 to 100, a centred child 40
            // high gets its lower edge at 100 - 30 - 40 = 30.
            child.Place(new Vector2(x, area.Max.Y - Offset(Across, area.Size.Y - height) - height), new Vector2(widths[i], height));
            x += widths[i] + Spacing;
        }
        return spare;
    }

    /// <returns>The width that nobody took.</returns>
    private float ShareWidth(List<UiRect> children, float width, Span<float> widths)
    {
        float spare = width - Gaps(children.Count), shares = 0, flexible = 0;
        for (int i = 0; i < children.Count; i++)
        {
            // A growing child starts from 0, not its natural width, so it gets nothing when there
            // is no spare width.
            widths[i] = children[i].Grow > 0 ? 0 : children[i].NaturalWidth;
            spare -= widths[i];
            shares += children[i].Grow;
            if (children[i].Width is null) flexible += widths[i];
        }

        float left = spare;
        for (int i = 0; i < children.Count; i++)
        {
            float change = 0;
            if (spare > 0 && shares > 0) change = spare * children[i].Grow / shares;
            else if (spare < 0 && flexible > 0 && children[i].Width is null) change = Math.Max(spare / flexible, -1) * widths[i];
            widths[i] += change;
            left -= change;
        }
        return left;
    }
}
