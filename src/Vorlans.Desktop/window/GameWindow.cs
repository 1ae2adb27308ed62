using Art;
using SkiaSharp;

namespace Desktop;

/// <summary>The window. SDL places things in points, of which a high-density display shows each as several pixels.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vorlans";

    /// <summary>How much of the display's free height it takes at first; the rest is for its title bar.</summary>
    private const float DisplayShare = .92f;

    private const int SmallestHeight = 480;

    private readonly SDL_Window* _window;
    private readonly IWindowCanvas _target;
    private SKCanvas? _canvas;
    private SKSizeI _pixels;

    private GameWindow(SDL_Window* window, IWindowCanvas target, string renderer)
    {
        _window = window;
        _target = target;
        Renderer = renderer;
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SetIcon(TitleArt.WindowIcon);
        SDL_ShowWindow(window);
    }

    /// <summary>What draws, and why where it is not what was asked for.</summary>
    public string Renderer { get; }

    private Matrix3x2 ScreenToPoints =>
        Screen.ToWindow(_pixels.Width, _pixels.Height) * Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(_window));

    /// <summary>
    /// By itself it draws with OpenGL only on a graphics card. OpenGL drawn in software costs more processor and memory than
    /// drawing with the CPU straight away, since the driver compiles every shader and keeps a thread for each core.
    /// </summary>
    /// <param name="renderer">What the settings ask for.</param>
    /// <param name="driver">
    /// For <see cref="RendererKind.Auto"/>, the OpenGL driver's name as read beforehand, empty where OpenGL did not start:
    /// where that is no graphics card, OpenGL is not opened at all. Null where it is not known.
    /// </param>
    public static GameWindow Open(RendererKind renderer, string? driver = null)
    {
        if (renderer == RendererKind.Auto && driver is { } known && (known == "" || OpenGlDriver.IsSoftware(known)))
            return OpenCpu(known == "" ? null : known);
        if (renderer == RendererKind.Cpu) return OpenCpu(null);

        if (TryOpenGl(renderer == RendererKind.Gl, out var software) is { } accelerated) return accelerated;
        if (renderer == RendererKind.Gl) throw new StartException($"OpenGL does not start ({SDL_GetError()}). Try --Renderer=cpu.");
        return OpenCpu(software);
    }

    /// <param name="software">The software OpenGL driver that is why, if that is why.</param>
    private static GameWindow OpenCpu(string? software)
    {
        var window = Create(0);
        if (window is null) throw new StartException($"Its window does not open: {SDL_GetError()}");
        return new GameWindow(window, new CpuCanvas(window), software is null ? "the CPU" : $"the CPU, as OpenGL here is {software}");
    }

    /// <summary>Shows the title picture while the rest starts up. The first scene load takes it away.</summary>
    public void ShowTitle()
    {
        Scene.Add(new UiCanvas("Title").With(new Image(TitleArt.Picture)));
        SDL_PumpEvents();
        Draw();
    }

    public void Draw()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(_window, &width, &height) || width <= 0 || height <= 0) return;
        if (_canvas is null || _pixels != new SKSizeI(width, height)) _canvas = _target.Resize(_pixels = new SKSizeI(width, height));
        if (Screen.DrawWhenReady(_canvas, width, height) && !_target.Present()) _canvas = null;
    }

    public Vector2 ToScreen(float x, float y) =>
        Screen.FromWindow(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window), _pixels.Width, _pixels.Height);

    public void StartTextEntry(Bounds field)
    {
        var area = field.Transformed(ScreenToPoints);
        var rect = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Size.X, h = (int)area.Size.Y };
        SDL_SetTextInputArea(_window, &rect, 0);
        SDL_StartTextInput(_window);
    }

    public void StopTextEntry() => SDL_StopTextInput(_window);

    /// <summary>Asks for the player's attention until the window has it.</summary>
    public void Flash() => SDL_FlashWindow(_window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        _target.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static GameWindow? TryOpenGl(bool allowSoftware, out string? software)
    {
        software = null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlCanvas.StencilBits);
        var window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;
        if (GlCanvas.TryOpen(window, allowSoftware, out software) is { } canvas) return new GameWindow(window, canvas, "OpenGL");
        SDL_DestroyWindow(window);
        return null;
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect free = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free);
        var fitting = Math.Min(free.h, free.w * Screen.Height / Screen.Width);
        var height = (int)Math.Clamp(fitting * DisplayShare, SmallestHeight, Screen.Height);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }

    private static int WidthFor(int height) => (int)(height * Screen.Width / Screen.Height);

    private void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap((int)icon.Size.X, (int)icon.Size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-icon.Bounds.Left, -icon.Bounds.Top);
        icon.Paint(canvas);

        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
