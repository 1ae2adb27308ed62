using SkiaSharp;

namespace Desktop;

/// <summary>
/// Draws straight into the window's pixels where they are laid out as Skia's, and otherwise into pixels of its own that are
/// copied there. The window's are freed whenever it is resized, and a resize always comes here first.
/// </summary>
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
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var shown = SDL_GetWindowSurface(_window);
        if (shown is not null && shown->w == size.Width && shown->h == size.Height
            && shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            // Copying a whole frame from pixels of its own took about a millisecond of each frame.
            _surface = SKSurface.Create(info, shown->pixels, shown->pitch);
            return _surface.Canvas;
        }
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _surface = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
        return _surface.Canvas;
    }

    public bool Present()
    {
        if (_pixels is not null)
        {
            // Asked for each frame, the window's pixels are made anew wherever SDL has let them go.
            if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null)) SDL_UpdateWindowSurface(_window);
            return true;
        }

        // SDL lets the window's pixels go whenever its size changes, also where it has come back to the size that this canvas
        // was made for by the next frame, as it can while minimised; they are then shown no more until they are asked for anew.
        return SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
