/*
 * Measures and places the children of a rect, leaving the rule of placement to derived records.
 * The internal methods collect the children that take part, deal with padding and the empty list,
 * then call the abstract overload of the same name. No result is kept here, so each call collects
 * the children again.
 */
namespace Engine;

/// <summary>A way of placing a rect's active children. Widths are settled first, since wrapped text is higher when narrower.</summary>
public abstract record Layout
{
    public float Spacing { get; init; }

    public Insets Padding { get; init; }

    public Align Along { get; init; }

    public Align Across { get; init; }

    internal float MeasureWidth(UiRect owner)
    {
        using var children = ChildrenOf(owner);
        return Padding.Total.X + (children.Items.Count == 0 ? 0 : MeasureWidth(children.Items));
    }

    internal float MeasureHeight(UiRect owner, float width)
    {
        using var children = ChildrenOf(owner);
        return Padding.Total.Y + (children.Items.Count == 0 ? 0 : MeasureHeight(children.Items, width - Padding.Total.X));
    }

    internal void Arrange(UiRect owner)
    {
        const float Tolerance = 1;
        using var children = ChildrenOf(owner);
        // A shortfall of up to one unit is let pass: -0.6 is no overflow, -1.5 is one.
        owner.Overflows = children.Items.Count > 0 && Arrange(children.Items, Padding.Inside(owner.Area)) < -Tolerance;
    }

    private protected abstract float MeasureWidth(List<UiRect> children);

    private protected abstract float MeasureHeight(List<UiRect> children, float width);

    /// <returns>The room that is left over; less than 0 when the children do not fit.</returns>
    private protected abstract float Arrange(List<UiRect> children, Bounds area);

    private protected static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    /// <summary>
    /// Needs a count of at least 1, since 0 would give minus one gap; the internal methods answer
    /// for an empty list before this is reached.
    /// </summary>
    private protected float Gaps(int count) => Spacing * (count - 1);

    private static Borrowed<UiRect> ChildrenOf(UiRect owner)
    {
        var children = new Borrowed<UiRect>();
        foreach (var child in owner.OwnChildren)
        {
            if (child is UiRect { IsActiveSelf: true, IgnoresLayout: false } rect) children.Items.Add(rect);
        }
        return children;
    }
}
