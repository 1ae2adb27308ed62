/*
 * Checks the sizes and places that row, column and grid layouts give their children, and how a
 * label fits its text. No test steps a frame: after a change, reading Size, ScreenArea or FontSize
 * must already give the new result.
 */
namespace Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_row_shares_its_spare_width_follows_changes_and_says_when_it_overflows()
    {
        UiRect first = new UiRect().Sized(100, 50), growing = new UiRect().High(50).Growing();
        var row = new UiRect { Layout = new RowLayout() }.Sized(500, 70).Pin(Anchors.BottomLeft).Padded(10).Spaced(20);
        Show(row.Holding(first, growing));
        // Left edge: 10 padding + 100 for the first child + 20 spacing = 130. Right edge: 500 - 10
        // = 490.
        Assert.Equal(new Bounds(new(130, 10), new(490, 60)), growing.ScreenArea);

        // An inactive child takes neither width nor spacing, which leaves 500 - 2 * 10 = 480.
        first.SetActive(false);
        Assert.Equal((480, false), (growing.Size.X, row.Overflows));
        // At 600 the first child alone exceeds the row, so the growing one gets 0, not a negative
        // width.
        first.Wide(600).SetActive(true);
        Assert.Equal((0, true), (growing.Size.X, row.Overflows));
    }

    [Fact]
    public void A_column_is_as_high_as_its_grid_and_its_wrapped_text()
    {
        var grid = new UiRect { Layout = new GridLayout(2, 100) }.Holding(new UiRect(), new UiRect(), new UiRect().As(out var third));
        var text = new UiRect().With(new Label("word", Plain.Wrapped), out var label);
        Show(new UiRect { Layout = new ColumnLayout() }.Wide(300).Pin(Anchors.TopLeft).Holding(grid, text).As(out var column));
        // Two columns share 300, so a cell is 150 wide. The third cell opens the second row, 100
        // to 200 below the screen's top at 1920.
        Assert.Equal(new Bounds(new(0, 1720), new(150, 1820)), third.ScreenArea);

        // Two grid rows of 100 make 200; the rest is one line of text, the unit for the three
        // wrapped lines below.
        float line = column.Size.Y - 200;
        label.Text = "wordword wordword wordword";
        Assert.Equal(200 + 3 * line, column.Size.Y, tolerance: .01);
        Assert.False(label.IsClipped);
    }

    /// <summary>
    /// The size follows the width: .76 * 40 = 30.4 gives 30. At .3 it would be 12, below the
    /// smallest size of 24, so the text stays at 24 and is cut.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 40, false)]
    [InlineData(.76f, 30, false)]
    [InlineData(.3f, 24, true)]
    public void A_label_shrinks_to_its_smallest_size_before_it_is_cut(float shareOfItsWidth, float size, bool isClipped)
    {
        Show(new UiRect().With(new Label("Golden goblin 황금 고블린", Plain), out var label));
        label.Rect.Width = label.Rect.Size.X * shareOfItsWidth;
        Assert.Equal((size, isClipped), (label.FontSize, label.IsClipped));
        Assert.True(label.ScreenInk.Size.X <= label.Rect.Size.X + 1);
    }
}
