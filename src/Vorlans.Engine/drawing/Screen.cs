using SkiaSharp;

namespace Engine;

/// <summary>The game's screen: always 1080 x 1920 with the origin at the lower left, scaled and letterboxed into the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>How many frames a newly loaded scene may be kept from the window while its pictures are baked ahead.</summary>
    private const int MostFramesHeld = 60;

    private static readonly Painter Painter = new();
    private static readonly WorldPass World = new();
    private static readonly List<Action> AfterShown = [];

    /// <summary>The scene load that was last shown whole, the one whose pictures are awaited, and those pictures.</summary>
    private static int _shownLoad;
    private static int _awaitedLoad;
    private static List<(Sprite Sprite, float Scale)> _awaited = [];
    private static int _framesHeld;
    private static bool _drawsWhenReady;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Bounds Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers; in a window, all of it.</summary>
    public static Bounds SafeArea => Bounds;

    /// <summary>
    /// The window still shows the scene before, while the one in play waits for its pictures; it takes no presses. So from the
    /// frame that loads it, which hands out presses before it is drawn.
    /// </summary>
    public static bool IsHolding => _drawsWhenReady && _shownLoad != Scene.Loads;

    /// <summary>Shows wherever nothing is drawn, the letterbox included.</summary>
    public static SKColor Background { get; set; } = SKColors.Black;

    /// <summary>Takes screen points to the pixels of a window, whose y points down.</summary>
    public static Matrix3x2 ToWindow(int width, int height)
    {
        float scale = Math.Min(width / Width, height / Height);
        return new Matrix3x2(scale, 0, 0, -scale, MathF.Round((width - Width * scale) / 2), MathF.Round((height + Height * scale) / 2));
    }

    public static Vector2 FromWindow(Vector2 pixel, int width, int height) =>
        Matrix3x2.Invert(ToWindow(width, height), out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>Runs an action on the main thread after the next drawing, once that is on its way to the window.</summary>
    public static void WhenShown(Action action) => AfterShown.Add(action);

    /// <summary>Draws the world, the controls, the above-controls layer and the platform's own dialogs, in that order.</summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        Paint(canvas, width, height);
        foreach (var action in AfterShown) MainThread.Post(action);
        AfterShown.Clear();
    }

    /// <summary>
    /// Draws as <see cref="Draw"/> does, but keeps a newly loaded scene out of the window until the pictures of its first
    /// drawing have been baked ahead, for at most a second, so that its first frame does not stall on baking them all.
    /// </summary>
    /// <returns>Whether it drew; if not, the window is to go on showing its last picture.</returns>
    public static bool DrawWhenReady(SKCanvas canvas, int width, int height)
    {
        _drawsWhenReady = true;
        if (_shownLoad != Scene.Loads && IsHeld(width, height)) return false;
        Draw(canvas, width, height);
        return true;
    }

    internal static void Reset()
    {
        AfterShown.Clear();
        (_shownLoad, _awaitedLoad, _awaited) = (0, 0, []);
        _drawsWhenReady = false;
    }

    private static bool IsHeld(int width, int height)
    {
        if (_awaitedLoad != Scene.Loads)
        {
            // A drawing on a canvas that keeps nothing finds what is not yet baked, and asks for it.
            _awaitedLoad = Scene.Loads;
            _awaited = SpriteCache.AskedAhead = [];
            _framesHeld = 0;
            using var nowhere = new SKNoDrawCanvas(width, height);
            try
            {
                Paint(nowhere, width, height);
            }
            finally
            {
                SpriteCache.AskedAhead = null;
            }
        }
        else
        {
            BakingAhead.HandOver();
        }

        if (_framesHeld++ < MostFramesHeld && _awaited.Exists(wanted => !SpriteCache.Has(wanted.Sprite, wanted.Scale))) return true;
        _shownLoad = Scene.Loads;
        return false;
    }

    private static void Paint(SKCanvas canvas, int width, int height)
    {
        var toWindow = ToWindow(width, height);
        SpriteCache.PixelsPerUnit = toWindow.M11;
        BakingAhead.HandOver();
        canvas.Clear(Background);
        Painter.Begin(canvas, toWindow);
        Painter.PushClip(Bounds);
        World.Collect();

        World.Draw(Painter, aboveControls: false);
        UiCanvas.DrawAll(Painter, overlays: false);
        World.Draw(Painter, aboveControls: true);
        UiCanvas.DrawAll(Painter, overlays: true);

        Painter.PopClip();
        SpriteCache.EndFrame();
    }
}
