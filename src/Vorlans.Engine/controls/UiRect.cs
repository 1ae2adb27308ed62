namespace Engine;

/// <summary>
/// A scene object with an area. It is placed by its parent's <see cref="Layout"/> if there is one, otherwise by its anchors.
/// Along an axis where it is not stretched and has no fixed size, it is as large as its content.
/// Layout happens by itself, whenever a size or a place is asked for after something changed.
/// </summary>
public class UiRect(string name = "") : SceneObject(name)
{
    private static bool _isArranging;

    private Vector2 _size;
    private bool _isLayoutStale = true;
    private float? _naturalWidth;
    private (float Width, float Height)? _naturalHeight;

    /// <summary>Shares of the parent, (0, 0) being its lower left. Where the two anchors differ the rect stretches between them.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchors.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>The share of itself that sits on the anchor, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>The pivot's distance from the anchor; in a layout, from the place that the layout gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    /// <summary>Added to the distance between the anchors along a stretched axis.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that is left in a row or a column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Is placed by its anchors although the parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>How it places its active children.</summary>
    public Layout? Layout { get; set => Change(ref field, value); }

    /// <summary>Fades the rect and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What its children draw outside it is cut off, and cannot be pressed.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size
    {
        get
        {
            PrepareTransform();
            return _size;
        }
    }

    /// <summary>Its area in local units, in which the pivot is the origin.</summary>
    public Bounds Area => new(-Pivot * Size, (Vector2.One - Pivot) * _size);

    public Bounds ScreenArea => Area.Transformed(Matrix);

    /// <summary>Its layout needs more room than it has, so that children spill out or overlap.</summary>
    public bool Overflows { get; internal set; }

    internal float NaturalWidth => Width ?? (_naturalWidth ??= Layout?.MeasureWidth(this) ?? Find<IHasContentSize>()?.ContentWidth ?? 0);

    internal float NaturalHeight(float width)
    {
        if (Height is { } fixedHeight) return fixedHeight;
        if (_naturalHeight?.Width != width)
            _naturalHeight = (width, Layout?.MeasureHeight(this, width) ?? Find<IHasContentSize>()?.ContentHeight(width) ?? 0);
        return _naturalHeight.Value.Height;
    }

    internal override void OnContentChanged()
    {
        (_isLayoutStale, _naturalWidth, _naturalHeight) = (true, null, null);
        if (IsActiveSelf) (Parent as UiRect)?.OnContentChanged();
    }

    /// <summary>Gives it an area of its parent.</summary>
    internal void Place(Vector2 lowerLeft, Vector2 size) => PlacePivot(lowerLeft + Pivot * size, size);

    private protected override void PrepareTransform()
    {
        if (_isArranging) return;
        var top = this;
        while (top.IsActiveSelf && top.Parent is UiRect parent) top = parent;
        if (!top._isLayoutStale) return;

        var within = (top.Parent as UiRect)?.Area ?? default;
        _isArranging = true;
        try
        {
            top.PlaceByAnchors(within);
        }
        finally
        {
            _isArranging = false;
        }
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        OnContentChanged();
    }

    private void PlaceByAnchors(Bounds parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        float width = AnchorMin.X == AnchorMax.X ? NaturalWidth : span.X + SizeDelta.X;
        float height = AnchorMin.Y == AnchorMax.Y ? NaturalHeight(width) : span.Y + SizeDelta.Y;
        PlacePivot(parent.Min + AnchorMin * parent.Size + Pivot * span, new Vector2(width, height));
    }

    private void PlacePivot(Vector2 pivot, Vector2 size)
    {
        if (pivot != Origin)
        {
            Origin = pivot;
            MarkMoved();
        }

        if (size == _size && !_isLayoutStale) return;
        (_size, _isLayoutStale) = (size, false);
        Layout?.Arrange(this);
        foreach (var child in OwnChildren)
        {
            if (child is UiRect { IsActiveSelf: true } rect && (Layout is null || rect.IgnoresLayout)) rect.PlaceByAnchors(Area);
        }
    }
}
