using SkiaSharp;

namespace Desktop;

/// <summary>Draws into pixels of its own, since the window's may be of any format and are freed whenever it is resized.</summary>
internal sealed unsafe class CpuCanvas : IWindowCanvas
{
    private readonly SDL_Window* _window;
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public CpuCanvas(SDL_Window* window)
    {
        _window = window;

        // SDL would show the pixels through OpenGL, which is what this is here to do without. Only X11 offers the choice.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Resize(SKSizeI size)
    {
        Dispose();
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
        return _surface.Canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null)) SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
