using System.Diagnostics;
using Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Benchmarks.Drawing;

/// <summary>One of the game's own canvases in a window of a fixed size, which never waits for the display.</summary>
public sealed unsafe class TimedWindow : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly SdlSession _sdl = new();
    private readonly SDL_Window* _window;
    private readonly IWindowCanvas _target;
    private readonly SKCanvas _canvas;

    /// <param name="onCpu">Whether it draws with the CPU rather than OpenGL.</param>
    public TimedWindow(bool onCpu)
    {
        if (onCpu)
        {
            _window = SDL_CreateWindow(GameWindow.Title, Width, Height, 0);
            _target = new CpuCanvas(_window);
        }
        else
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlCanvas.StencilBits);
            _window = SDL_CreateWindow(GameWindow.Title, Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            _target = GlCanvas.TryOpen(_window, allowSoftware: true, out _) ?? throw new InvalidOperationException($"OpenGL does not start: {SDL_GetError()}");
            SDL_GL_SetSwapInterval(0);
        }
        _canvas = _target.Resize(new SKSizeI(Width, Height));
    }

    /// <returns>The milliseconds that each frame took, until it was in the window.</returns>
    public List<double> Time(int frames, Action<SKCanvas> frame)
    {
        var times = new List<double>(frames);
        while (times.Count < frames)
        {
            if (SDL_HasEvent((uint)SDL_EventType.SDL_EVENT_QUIT)) throw new OperationCanceledException();
            SDL_PumpEvents();
            var start = Stopwatch.GetTimestamp();
            frame(_canvas);
            _target.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    public void Dispose()
    {
        _target.Dispose();
        SDL_DestroyWindow(_window);
        _sdl.Dispose();
    }
}
