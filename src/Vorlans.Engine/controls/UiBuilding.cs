namespace Engine;

/// <summary>Sizes and places a rect within an expression. Whatever anchors a rect also takes it out of its parent's layout.</summary>
public static class UiBuilding
{
    public static UiRect Sized(this UiRect rect, float width, float height) => rect.Wide(width).High(height);

    public static UiRect Wide(this UiRect rect, float width)
    {
        rect.Width = width;
        return rect;
    }

    public static UiRect High(this UiRect rect, float height)
    {
        rect.Height = height;
        return rect;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static UiRect Growing(this UiRect rect, float share = 1)
    {
        rect.Grow = share;
        return rect;
    }

    /// <summary>Puts one of its <see cref="Anchors"/> on the same one of the parent, moved by (x, y).</summary>
    public static UiRect Pin(this UiRect rect, Vector2 anchor, float x = 0, float y = 0) => rect.Anchor(anchor, anchor, anchor).At(x, y);

    /// <summary>Puts its centre on one of the parent's <see cref="Anchors"/>, moved by (x, y).</summary>
    public static UiRect CenterOn(this UiRect rect, Vector2 anchor, float x = 0, float y = 0) =>
        rect.Anchor(anchor, anchor, Anchors.Center).At(x, y);

    /// <summary>Covers the parent but for a margin.</summary>
    public static UiRect Fill(this UiRect rect, Insets margin = default)
    {
        rect.SizeDelta = -margin.Total;
        return rect.Anchor(Vector2.Zero, Vector2.One, Anchors.Center).At((margin.Left - margin.Right) / 2, (margin.Bottom - margin.Top) / 2);
    }

    /// <summary>Spans the parent's width at its top, middle or bottom, moved up by y.</summary>
    public static UiRect Across(this UiRect rect, Vector2 anchor, float y = 0, float margin = 0)
    {
        rect.SizeDelta = new Vector2(-2 * margin, 0);
        return rect.Anchor(anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = .5f }).At(0, y);
    }

    public static UiRect Anchor(this UiRect rect, Vector2 min, Vector2 max, Vector2 pivot)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (min, max, pivot, true);
        return rect;
    }

    /// <summary>Sets the room between the children of a row, column or grid.</summary>
    public static UiRect Spaced(this UiRect rect, float spacing) => rect.Change(layout => layout with { Spacing = spacing });

    public static UiRect Padded(this UiRect rect, Insets padding) => rect.Change(layout => layout with { Padding = padding });

    /// <summary>Sets where the children sit across a row or column.</summary>
    public static UiRect Aligned(this UiRect rect, Align across) => rect.Change(layout => layout with { Across = across });

    /// <summary>Sets where the children sit along a row or column that they do not fill.</summary>
    public static UiRect Packed(this UiRect rect, Align along) => rect.Change(layout => layout with { Along = along });

    private static UiRect Change(this UiRect rect, Func<Layout, Layout> change)
    {
        rect.Layout = change(rect.Layout ?? throw new InvalidOperationException($"{rect} has no layout."));
        return rect;
    }
}
