using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop;

internal sealed unsafe class GlCanvas : IWindowCanvas
{
    public const int StencilBits = 8;

    private const SKColorType ColorType = SKColorType.Rgba8888;

    private const uint GlRendererName = 0x1F01;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private SKSurface? _surface;

    private GlCanvas(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
    }

    /// <summary>Nothing where OpenGL does not start, or where it is drawn in software and that is not wanted.</summary>
    /// <param name="software">What the driver calls itself, when it draws in software.</param>
    public static GlCanvas? TryOpen(SDL_Window* window, bool allowSoftware, out string? software)
    {
        software = null;
        var gl = SDL_GL_CreateContext(window);
        if (gl is null) return null;

        software = DriverName() is { } name && OpenGlDriver.IsSoftware(name) ? name : null;
        if (software is not null && !allowSoftware)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // GLX hands out a pointer for any name, and Skia crashes when it calls the bogus egl ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlCanvas(window, gl, context);
    }

    /// <summary>What the driver of the present context calls itself.</summary>
    public static string? DriverName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRendererName));
    }

    public SKCanvas Resize(SKSizeI size)
    {
        _surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, ColorType);
        return _surface.Canvas;
    }

    public bool Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
        return true;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
