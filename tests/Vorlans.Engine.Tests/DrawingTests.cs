using SkiaSharp;

namespace Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void The_layers_are_drawn_in_their_order_whatever_the_trees()
    {
        Add(new Camera { Layers = 1 });
        Add(new Camera { Layers = 2, IsAboveControls = true });
        (SKColor Color, SceneObject Item)[] topFirst =
        [
            (SKColors.Red, new UiCanvas("Overlay") { IsOverlay = true }.With(new Image { Color = SKColors.Red })),
            (SKColors.Lime, new SceneObject { Layer = 1 }.With(Square(SKColors.Lime))),
            (SKColors.Blue, new UiCanvas("Controls").With(new Image { Color = SKColors.Blue })),
            (SKColors.Yellow, new SceneObject().With(Square(SKColors.Yellow, order: 1))),
            (SKColors.Cyan, new SceneObject().With(Square(SKColors.Cyan, order: -1))),
        ];
        foreach (var (_, item) in topFirst) Scene.Add(item);

        foreach (var (color, item) in topFirst)
        {
            Assert.Equal(color, PixelAt(200, 96));
            item.SetActive(false);
        }
    }

    [Fact]
    public void Y_points_up_angles_turn_left_and_the_screen_is_letterboxed()
    {
        Add(new Camera { Size = 480 });
        Scene.Add(new SceneObject { LocalRotation = 90 }.Holding(new SceneObject().At(300, 0).With(Square(SKColors.Red))));
        Assert.Equal(SKColors.Red, PixelAt(200, 36));
        Assert.Equal(Screen.Background, PixelAt(200, 156));

        Scene.Add(new UiCanvas("Wide").Holding(new UiRect().Sized(9000, 9000).With(new Image())));
        Assert.Equal((Screen.Background, SKColors.White), (PixelAt(145, 96), PixelAt(147, 96)));
        Assert.True(Vector2.Distance(new(0, 1920), Screen.FromWindow(new(146, 0), 400, 192)) < .01f);
    }

    [Fact]
    public void A_sprite_is_painted_once_and_not_before_it_is_in_view()
    {
        int painted = 0;
        Add(new Camera());
        var item = Add(new SpriteRenderer(new Sprite(100, 100, _ => painted++))).Object.At(2000, 0);
        PixelAt(0, 0);
        Assert.Equal(0, painted);

        item.At(0, 0);
        PixelAt(0, 0);
        PixelAt(0, 0);
        Assert.Equal(1, painted);
    }

    private static SpriteRenderer Square(SKColor color, short order = 0) =>
        new(new Sprite(100, 100, canvas => canvas.Clear(color))) { SortingOrder = order };

    /// <summary>In a window of 400 x 192, whose middle 108 columns show the screen.</summary>
    private static SKColor PixelAt(int x, int y)
    {
        using var window = new SKBitmap(400, 192);
        using var canvas = new SKCanvas(window);
        Screen.Draw(canvas, window.Width, window.Height);
        return window.GetPixel(x, y);
    }
}
