using SkiaSharp;

namespace Desktop;

/// <summary>A way of getting what is drawn into the window.</summary>
internal interface IWindowCanvas : IDisposable
{
    /// <summary>Makes a canvas for the window's new size in pixels. The one before it is no longer usable.</summary>
    SKCanvas Resize(SKSizeI size);

    /// <summary>Shows what was drawn. False where the canvas has to be made anew before the next frame.</summary>
    bool Present();
}
