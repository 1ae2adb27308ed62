/*
 * Draws scenes into bitmaps and checks their pixels, how often painters run and how much the
 * sprite cache holds. PixelAt and Picture draw a frame at once through Screen.Draw, while
 * MiddleWhenReady goes through Screen.DrawWhenReady, which may hold the frame back. A cached
 * picture is not painted again, so a painter's count tells whether a bake was reused. Bakes ahead
 * can run on another thread, so the tests wait for them with a time limit, and painters that may
 * run there count under Interlocked or a lock. Tests with a failing painter take its exception
 * from Escaped and then clear the list.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void The_layers_are_drawn_in_their_order_whatever_the_trees()
    {
        // Layers is a mask: 1 shows layer 0 and 2 shows layer 1. The lime square is therefore seen
        // only by the second camera, which draws above the controls.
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
        // The topmost item is added first, so the expected result cannot come from later items
        // simply covering earlier ones.
        foreach (var (_, item) in topFirst) Scene.Add(item);

        foreach (var (color, item) in topFirst)
        {
            // The items overlap in the middle of the window. Hiding each one after its check
            // uncovers the next.
            Assert.Equal(color, PixelAt(200, 96));
            item.SetActive(false);
        }
    }

    [Fact]
    public void Y_points_up_angles_turn_left_and_the_screen_is_letterboxed()
    {
        // Half the window's height, 96 pixels, shows 480 units, so a pixel is 5 units. The turn
        // carries (300, 0) to (0, 300), which is 60 pixels above the middle row 96, at 36. Row 156
        // is where the square would be if Y pointed down or angles turned right.
        Add(new Camera { Size = 480 });
        Scene.Add(new SceneObject { LocalRotation = 90 }.Holding(new SceneObject().At(300, 0).With(Square(SKColors.Red))));
        Assert.Equal(SKColors.Red, PixelAt(200, 36));
        Assert.Equal(Screen.Background, PixelAt(200, 156));

        Scene.Add(new UiCanvas("Wide").Holding(new UiRect().Sized(9000, 9000).With(new Image())));
        // A screen of 1080 x 1920 fits a height of 192 with 108 columns, which leaves (400 - 108)
        // / 2 = 146 on each side. Column 145 is therefore still background although the panel is
        // far wider, and window point (146, 0) is the screen's top left corner, (0, 1920).
        Assert.Equal((Screen.Background, SKColors.White), (PixelAt(145, 96), PixelAt(147, 96)));
        Assert.True(Vector2.Distance(new(0, 1920), Screen.FromWindow(new(146, 0), 400, 192)) < .01f);
    }

    [Fact]
    public void A_sprite_is_painted_once_and_not_before_it_is_in_view()
    {
        int painted = 0;
        Add(new Camera());
        var item = Add(new SpriteRenderer(new Sprite(100, 100, _ => painted++))).Object.At(2000, 0);
        // The pixel is of no interest here; the call is made to have a frame drawn.
        PixelAt(0, 0);
        Assert.Equal(0, painted);

        item.At(0, 0);
        PixelAt(0, 0);
        PixelAt(0, 0);
        Assert.Equal(1, painted);
    }

    [Fact]
    public void A_sprite_baked_ahead_is_the_picture_that_drawing_would_bake_and_is_not_painted_again()
    {
        int paintedAhead = 0, paintedOnDemand = 0;
        Add(new Camera());
        var ahead = Add(new SpriteRenderer(Target(() => Interlocked.Increment(ref paintedAhead))));
        var onDemand = Add(new SpriteRenderer(Target(() => paintedOnDemand++)));
        // Both wait out of view, so that drawing a frame bakes neither. The scale of 1.7 makes a
        // bake at the sprite's plain size show up as a different picture.
        foreach (var renderer in new[] { ahead, onDemand }) renderer.Object.At(3000, 0).LocalScale = new Vector2(1.7f, 1.7f);

        Picture();
        var held = SpriteCache.Bytes;
        BakingAhead.Request(ahead, [ahead.Sprite!]);
        // Picture never returns null; it is called to keep frames coming during the wait. Nothing
        // new is in view, so growth of the cache means that the bake ahead has arrived.
        Assert.True(SpinWait.SpinUntil(() => Picture() is not null && SpriteCache.Bytes > held, TimeSpan.FromSeconds(10)));

        // Each sprite is shown alone in the same place, so the two pictures can be compared whole.
        // ToList makes the draws happen now, before the counts are checked.
        var pictures = new[] { ahead, onDemand }.Select(shown =>
        {
            shown.Object.At(0, 0);
            var picture = Picture();
            shown.Object.At(3000, 0);
            return picture;
        }).ToList();
        Assert.Equal((1, 1), (paintedAhead, paintedOnDemand));
        Assert.Equal(pictures[1], pictures[0]);

        // Rings, so that a bake at another scale or place would differ.
        static Sprite Target(Action counted) => new(120, 120, canvas =>
        {
            counted();
            using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = SKColors.Orange };
            for (float radius = 8; radius < 60; radius += 13) canvas.DrawCircle(5, -3, radius, pen);
        });
    }

    [Fact]
    public void A_closed_screen_is_baked_ahead_at_the_size_it_opens_at_and_is_not_told_of_it()
    {
        int painted = 0;
        var picture = new Sprite(100, 100, _ => Interlocked.Increment(ref painted));

        // Fitted into a rect three times its size, so that a bake at its own size would not be the one drawn.
        var screen = new UiRect("Screen") { IsActiveSelf = false }.Sized(300, 300)
            .Holding(new UiRect("Picture") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }.With(new Image(picture)), Noting("Probe"));
        var canvas = Show(screen);
        Picture();
        var held = SpriteCache.Bytes;
        // Drops what the probe noted while the tree was built, so the empty list asserted later
        // speaks of the bake alone.
        Calls.Clear();

        // Only the canvas is named, so the request itself has to find the image inside the
        // inactive screen.
        BakingAhead.Request(canvas);
        Assert.True(SpinWait.SpinUntil(() => Picture() is not null && SpriteCache.Bytes > held, TimeSpan.FromSeconds(10)));
        AssertCalls("");

        screen.SetActive(true);
        Picture();
        // A bake at the wrong size could not serve the opened screen, and painting again would
        // make this 2.
        Assert.Equal(1, painted);
    }

    [Fact]
    public void A_painter_that_fails_ahead_is_reported_when_it_is_drawn()
    {
        int tries = 0;
        Add(new Camera());
        var failing = Add(new SpriteRenderer(new Sprite(100, 100, _ =>
        {
            Interlocked.Increment(ref tries);
            throw new InvalidOperationException("Broken picture");
        })));
        failing.Object.At(3000, 0);
        Picture();

        BakingAhead.Request(failing, [failing.Sprite!]);
        // Once the painter has run ahead, a further frame gives its failure the chance to surface.
        // None may, as long as the sprite is out of view.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref tries) == 1, TimeSpan.FromSeconds(10)));
        Picture();
        Assert.Empty(Escaped);

        failing.Object.At(0, 0);
        Picture();
        Assert.Equal("Broken picture", Assert.Single(Escaped).Message);
        Escaped.Clear();
    }

    [Fact]
    public void A_full_cache_drops_the_pictures_drawn_longest_ago_and_no_more_of_them_than_it_must()
    {
        // Pictures of 1 MB in this window, a new one in view each frame, well past the budget.
        Add(new Camera());
        // At 540 of the screen's 1080 units a sprite of 1024 is baked at 512 x 512, and 4 bytes a
        // pixel make that 1 MB. The whole row would need 150 MB.
        var painted = new int[150];
        var renderers = Enumerable.Range(0, painted.Length)
            .Select(i => Add(new SpriteRenderer(new Sprite(1024, 1024, _ => painted[i]++))))
            .ToList();
        foreach (var renderer in renderers) renderer.Object.At(3000, 0);
        var held = new List<long>();
        foreach (var renderer in renderers)
        {
            renderer.Object.At(0, 0);
            Picture();
            renderer.Object.At(3000, 0);
            held.Add(SpriteCache.Bytes);
        }

        // The pixels kept are most of the game's native memory, which would swing as far as the cache drops.
        var settled = held.Skip(held.Count / 2).ToList();
        // The first half of the frames is left out as the time when the cache fills. After that
        // its size may swing by 5 MB, about five pictures, so a cache that emptied itself in large
        // steps would fail.
        Assert.InRange(settled.Max() - settled.Min(), 0, 5 << 20);
        foreach (var renderer in new[] { renderers[^1], renderers[0] })
        {
            renderer.Object.At(0, 0);
            Picture();
            renderer.Object.At(3000, 0);
        }
        // The newest picture was still held and stayed at one painting, while the first had been
        // dropped and was painted again.
        Assert.Equal((2, 1), (painted[0], painted[^1]));
    }

    /// <summary>A rounded panel with an outline; its top rim, or its middle, may be shaded along the stretch.</summary>
    public static TheoryData<string, float, SKColor> Frames => new()
    {
        { "flat", 1, SKColors.White },
        { "flat", 1, SKColors.Gold.WithAlpha(160) },
        { "flat", 1.1f, SKColors.White },
        { "shaded rim", 1, SKColors.White },
        { "shaded rim", 1.1f, SKColors.Gold.WithAlpha(160) },
        { "shaded middle", 1, SKColors.White },
    };

    /// <summary>
    /// Draws the panel twice, once by the engine and once by Skia's own nine-patch, and demands the
    /// same pixels. A change to how bordered sprites are drawn must therefore match Skia exactly,
    /// also when scaled or tinted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void A_framed_panel_shows_the_pixels_of_its_picture_stretched_smoothly(string shading, float scale, SKColor tint)
    {
        const float Border = 12;
        var frame = new Sprite(40, 40, canvas =>
        {
            using var fill = new SKPaint { Color = new SKColor(40, 60, 90, 220), IsAntialias = true };
            if (shading != "flat")
            {
                var (from, to) = shading == "shaded rim" ? (new SKPoint(-20, -20), new SKPoint(20, -20)) : (new SKPoint(0, -8), new SKPoint(0, 8));
                fill.Shader = SKShader.CreateLinearGradient(from, to, [SKColors.Teal, SKColors.Orange], SKShaderTileMode.Clamp);
            }
            using var rim = new SKPaint { Color = SKColors.Beige, IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
            var box = new SKRoundRect(SKRect.Create(-18, -18, 36, 36), 8);
            canvas.DrawRoundRect(box, fill);
            canvas.DrawRoundRect(box, rim);
        })
        { Border = Border };
        Show(new UiRect { LocalScale = new(scale) }.Sized(300, 200).With(new Image(frame) { Color = tint }));

        using var shown = new SKBitmap(1080, 1920);
        using (var canvas = new SKCanvas(shown)) Screen.Draw(canvas, shown.Width, shown.Height);

        // The picture at the screen's own scale, stretched over the panel's place about the middle of the screen.
        using var baked = SKSurface.Create(new SKImageInfo(40, 40, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // Painters draw around the origin, so it is moved to the middle of the 40 x 40 surface.
        baked.Canvas.Translate(20, 20);
        frame.Paint(baked.Canvas);
        using var picture = baked.Snapshot();
        using var expected = new SKBitmap(1080, 1920);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(Screen.Background);
            // The panel's corner is at (540 - 150, 960 - 100) = (390, 860), and the scale is taken
            // about the screen's middle, so the panel grows evenly on its sides.
            canvas.SetMatrix(SKMatrix.CreateScale(scale, scale, 540, 960).PreConcat(SKMatrix.CreateTranslation(390, 860)));
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(tint.Alpha) };
            // The paint carries the tint's alpha and the filter only its colour, so alpha is not
            // applied twice. White changes no colour and needs no filter.
            if (tint.WithAlpha(255) != SKColors.White) paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
            // A border of 12 on each side of 40 leaves 12 to 28 as the part that stretches.
            canvas.DrawImageNinePatch(picture, new SKRectI(12, 12, 28, 28), SKRect.Create(300, 200), SKFilterMode.Linear, paint);
        }

        var (got, want) = (shown.Pixels, expected.Pixels);
        // Takes the largest difference in a single channel over the whole screen, so 0 means that
        // the images are identical.
        int worst = Enumerable.Range(0, got.Length).Max(at =>
            Math.Max(Math.Max(Math.Abs(got[at].Red - want[at].Red), Math.Abs(got[at].Green - want[at].Green)),
                Math.Max(Math.Abs(got[at].Blue - want[at].Blue), Math.Abs(got[at].Alpha - want[at].Alpha))));
        Assert.Equal(0, worst);
    }

    [Theory]
    [InlineData(0, 255)]
    [InlineData(17, 160)]
    public void A_large_picture_that_covers_itself_shows_the_pixels_of_one_that_does_not(float turned, byte alpha)
    {
        // Kept opaque, the first is copied where the second is blended; they differ in one pixel, near a corner.
        SKColor[] Shown(bool holed)
        {
            var picture = new Sprite(400, 400, canvas =>
            {
                using var fill = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(new(-200, -200), new(200, 200), [SKColors.Teal, SKColors.Orange], SKShaderTileMode.Clamp),
                };
                canvas.DrawRect(SKRect.Create(-200, -200, 400, 400), fill);
                using var clear = new SKPaint { BlendMode = SKBlendMode.Clear };
                if (holed) canvas.DrawRect(SKRect.Create(150, 150, 1, 1), clear);
            });
            var canvas = Show(new UiRect { LocalRotation = turned }.Sized(400, 400).With(new Image(picture) { Color = SKColors.Gold.WithAlpha(alpha) }));
            using var shown = new SKBitmap(1080, 1920);
            using (var on = new SKCanvas(shown)) Screen.Draw(on, shown.Width, shown.Height);
            // The canvas stays in the scene, so it is hidden to keep it out of the second picture.
            canvas.SetActive(false);
            return shown.Pixels;
        }

        var (covering, holed) = (Shown(holed: false), Shown(holed: true));
        // At least one difference proves that the hole was drawn. Up to 16 are allowed, since a
        // turned picture can spread one pixel over its neighbours.
        Assert.InRange(Enumerable.Range(0, covering.Length).Count(at => covering[at] != holed[at]), 1, 16);
    }

    [Fact]
    public void A_new_scene_stays_out_of_the_window_until_its_pictures_are_baked_ahead()
    {
        // The painter waits at this gate, so the bake cannot finish before the test has looked at
        // the time in between. The wait ends after 10 seconds in any case, so a failed assertion
        // cannot block the painter for good.
        using var gate = new ManualResetEventSlim();
        var painters = new List<int>();
        var picture = new Sprite(100, 100, canvas =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            lock (painters) painters.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.Red);
        });
        var key = new Button();
        var clicks = 0;
        key.Clicked += () => clicks++;
        Scene.Register("Next", () => new SceneObject("Next").Holding(
            new SceneObject().With(new Camera()), new SceneObject().With(new SpriteRenderer(picture)),
            new UiCanvas("Canvas").Holding(new UiRect().Sized(400, 400).With(key))));
        // The starting scene must have been drawn first, so that there is a picture on show when
        // the next scene is held back.
        Assert.NotNull(MiddleWhenReady());

        // What the window does not show yet cannot be pressed, from the frame that loads it, before it is first held back.
        var shown = 0;
        Scene.Load("Next");
        Input.MovePointer(Screen.Center);
        Input.PressPointer();
        Input.ReleasePointer();
        Step();
        Screen.WhenShown(() => shown++);
        Assert.Null(MiddleWhenReady());
        Step(2);
        Assert.Null(MiddleWhenReady());
        Click(Screen.Center);
        Assert.Equal(0, clicks);

        gate.Set();
        SKColor? middle = null;
        // Each try draws again until the bake is done and a frame is let through.
        Assert.True(SpinWait.SpinUntil(() => (middle = MiddleWhenReady()) is not null, TimeSpan.FromSeconds(10)));
        Assert.Equal(SKColors.Red, middle);
        // The single entry shows that the picture was painted once, and its thread that the
        // painting was not done by the drawing call.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
        // The frame has been drawn, yet the callback given to WhenShown waits for the next Step.
        Assert.Equal(0, shown);
        Step();
        Assert.Equal(1, shown);
        Click(Screen.Center);
        // Exactly one: the presses made while the scene was held back are lost and do not arrive
        // late.
        Assert.Equal(1, clicks);
    }

    private static void Click(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
        Input.ReleasePointer();
        // The frames let the press and release be handled before the caller counts clicks.
        Step(3);
    }

    [Fact]
    public void A_new_scene_whose_picture_fails_ahead_is_drawn_within_a_second()
    {
        Scene.Register("Next", () => new SceneObject("Next").Holding(new SceneObject().With(new Camera()),
            new SceneObject().With(new SpriteRenderer(new Sprite(100, 100, _ => throw new InvalidOperationException("Broken picture"))))));
        Assert.NotNull(MiddleWhenReady());
        Scene.Load("Next");
        Step();

        int held = 0;
        while (MiddleWhenReady() is null) held++;
        Assert.InRange(held, 1, 60);
        Assert.Equal("Broken picture", Assert.Single(Escaped).Message);
        Escaped.Clear();
    }

    /// <summary>The middle of a window of 540 x 960, or nothing while the screen keeps its drawing back.</summary>
    private static SKColor? MiddleWhenReady()
    {
        using var window = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(window);
        // The pixel is read only after a real draw, so null cannot be confused with a colour.
        return Screen.DrawWhenReady(canvas, window.Width, window.Height) ? window.GetPixel(270, 480) : null;
    }

    private static SpriteRenderer Square(SKColor color, short order = 0) =>
        new(new Sprite(100, 100, canvas => canvas.Clear(color))) { SortingOrder = order };

    /// <summary>In a window of 400 x 192, whose middle 108 columns show the screen.</summary>
    private static SKColor PixelAt(int x, int y)
    {
        // Each call draws a complete new frame, so calling it twice also tests what is kept
        // between frames.
        using var window = new SKBitmap(400, 192);
        using var canvas = new SKCanvas(window);
        Screen.Draw(canvas, window.Width, window.Height);
        return window.GetPixel(x, y);
    }

    /// <summary>The pixels of a window of 540 x 960.</summary>
    private static SKColor[] Picture()
    {
        // This is half the screen's size, so sprites are baked at half their scale here.
        using var window = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(window);
        Screen.Draw(canvas, window.Width, window.Height);
        return window.Pixels;
    }
}
