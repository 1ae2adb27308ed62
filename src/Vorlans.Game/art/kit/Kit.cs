using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>
/// The pieces that every screen is made from. Each call returns a rect that can be sized, pinned and named further
/// (<see cref="UiBuilding"/>, <see cref="SceneBuilding"/>). This file holds containers and pictures.
/// </summary>
public static partial class Kit
{
    public const float Gap = 20;
    public const float IconSize = 56;

    private const float ScrollBarWidth = 14;

    public static UiRect Row(params IEnumerable<SceneObject> children) =>
        new UiRect("Row") { Layout = new RowLayout { Spacing = Gap } }.Holding(children);

    public static UiRect Column(params IEnumerable<SceneObject> children) =>
        new UiRect("Column") { Layout = new ColumnLayout { Spacing = Gap } }.Holding(children);

    /// <summary>Lines of text that belong together, with no room between them.</summary>
    public static UiRect Lines(params IEnumerable<SceneObject> children) => Column(children).Spaced(0).Packed(Align.Center);

    public static UiRect Grid(int columns, float cellHeight, params IEnumerable<SceneObject> children) =>
        new UiRect("Grid") { Layout = new GridLayout(columns, cellHeight) { Spacing = Gap } }.Holding(children);

    /// <summary>Covers its parent; its children are placed by their anchors.</summary>
    public static UiRect Layer(string name, params IEnumerable<SceneObject> children) => new UiRect(name).Fill().Holding(children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static UiRect Spacer() => new UiRect("Spacer").Growing();

    public static UiRect Divider() => Picture(Plates.Box(Sand, 2, 0)).High(4).Named("Divider");

    /// <summary>A sprite at its own size until the rect is given another.</summary>
    public static UiRect Picture(Sprite? sprite) => new UiRect("Picture").With(new Image { Sprite = sprite });

    public static UiRect Icon(Sprite? sprite, float size = IconSize) => Picture(sprite).Sized(size, size).Named("Icon");

    /// <summary>Puts a plate behind a rect.</summary>
    public static UiRect On(this UiRect rect, Sprite plate) => rect.With(new Image(plate));

    /// <summary>Makes the rect's picture stop the pointer.</summary>
    public static UiRect Solid(this UiRect rect)
    {
        rect.Get<Image>().BlocksPointer = true;
        return rect;
    }

    /// <summary>A white row of a list.</summary>
    public static UiRect ListRow(params IEnumerable<SceneObject> children) => Row(children).Padded((20, 16)).On(Plates.Box(White, 28, 4));

    /// <summary>A white column: a cell of a grid, or a group on a panel.</summary>
    public static UiRect Card(params IEnumerable<SceneObject> children) =>
        Column(children).Spaced(10).Packed(Align.Center).Padded(18).On(Plates.Box(White, 28, 4));

    /// <summary>A sunken, sand-coloured column that sets figures off from the paper around them.</summary>
    public static UiRect Well(params IEnumerable<SceneObject> children) =>
        Column(children).Spaced(12).Packed(Align.Center).Padded(24).On(Plates.Box(Sand, 28, 0));

    /// <summary>A picture on a pale square of a colour, as at the start of a list row.</summary>
    public static UiRect Tile(Sprite? sprite, SKColor color, float size = 140) => Tile(out _, color, size, sprite);

    public static UiRect Tile(out Image picture, SKColor color, float size = 140, Sprite? sprite = null) => new UiRect("Tile")
        .Sized(size, size)
        .On(Plates.Box(color.Mix(White, .72f), 22, 0))
        .Holding(Picture(sprite).Fill(size / 14).Giving(out picture));

    /// <summary>A small paper bubble.</summary>
    public static UiRect Tooltip(params IEnumerable<SceneObject> children) =>
        Column(children).Spaced(6).Padded((32, 20)).On(Plates.Box(Paper)).With(new PopIn()).Named("Tooltip");

    /// <summary>A track whose <paramref name="fill"/> is set through <see cref="Image.FillAmount"/>.</summary>
    public static UiRect ProgressBar(out Image fill, SKColor color, float height = 40) => new UiRect("ProgressBar")
        .High(height)
        .On(Plates.Box(Night, height / 2, 4))
        .Holding(new UiRect("Fill").Fill(6).With(new Image(Plates.Box(color, height / 2 - 6, 0)), out fill));

    /// <summary>A progress bar with its count written across it.</summary>
    public static UiRect Meter(out Image fill, out Label text, SKColor color, float height = 44) =>
        ProgressBar(out fill, color, height).Holding(Value(out text, TextStyles.Tag).Fill((10, 0)));

    public static UiRect Spinner(float size = 120) => Icon(Icons.Spinner, size).Spinning().Named("Spinner");

    /// <summary>The red dot on a button's upper right corner; hidden until its badge is told otherwise.</summary>
    public static UiRect Badge(out UI.Badge badge) => new UiRect("Badge")
        .CenterOn(Anchors.TopRight, -10, -10)
        .With(new Image(Marks.Dot) { Enabled = false })
        .With(new UI.Badge(), out badge)
        .Pulsing();

    /// <summary>What a list shows when there is nothing in it.</summary>
    public static UiRect Empty(Sprite icon, LocalizedText entry)
    {
        var faded = Icon(icon, 140);
        faded.Opacity = .45f;
        return Column(faded, Caption(entry)).Packed(Align.Center).Padded(40).Named("Empty");
    }

    /// <summary>Scrolls a column or grid up and down, with a bar just outside its right edge. It needs a height or room to grow.</summary>
    public static UiRect Scroll(UiRect content, out ScrollView view) => Scrolling(
        content.Across(Anchors.Top), new ScrollView { Content = content }, out view, handle: Dusk, track: Ink.WithAlpha(30),
        bar => bar.Anchor(Anchors.BottomRight, Anchors.TopRight, Anchors.Left).At(8, 0).Wide(ScrollBarWidth));

    public static UiRect Scroll(UiRect content) => Scroll(content, out _);

    /// <summary>Scrolls a row sideways, with a bar just above its top edge while the row is longer than the view.</summary>
    /// <remarks>Pale on a deep track, so that the bar shows on the dark panel of the shop as well as on light ones.</remarks>
    public static UiRect SideScroll(UiRect content, out ScrollView view) => Scrolling(
        content.Anchor(Anchors.BottomLeft, Anchors.TopLeft, Anchors.Left), new ScrollView { Content = content, IsHorizontal = true },
        out view, handle: Grey, track: Ink.WithAlpha(70),
        bar => bar.Anchor(Anchors.TopLeft, Anchors.TopRight, Anchors.Bottom).At(0, 8).High(ScrollBarWidth));

    /// <summary>A clipped view that scrolls the content placed in it, and the bar that shows and moves it.</summary>
    /// <param name="placed">The content, pinned where the view starts.</param>
    /// <param name="place">Puts the bar's track beside the view.</param>
    private static UiRect Scrolling(
        UiRect placed, ScrollView scrolling, out ScrollView view, SKColor handle, SKColor track, Func<UiRect, UiRect> place)
    {
        var viewport = new UiRect("Viewport") { ClipsChildren = true }
            .Fill()
            .Holding(placed)
            .With(scrolling, out view);

        var thumb = Picture(Plates.Box(handle, ScrollBarWidth / 2, 0)).Fill();
        var bar = place(Picture(Plates.Box(track, ScrollBarWidth / 2, 0)))
            .Holding(thumb)
            .With(new ScrollBar { View = view, Handle = thumb });

        return new UiRect("Scroll").Holding(viewport, bar.Named("ScrollBar"));
    }
}
