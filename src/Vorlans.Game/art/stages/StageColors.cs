using SkiaSharp;

namespace Art.Scenery;

/// <summary>A stage's large surfaces. Ground, road and pad stay light enough for ink-black fighters to stand out.</summary>
/// <param name="Fringe">Where the bank meets what is beyond: foam, glow or shadow.</param>
internal sealed record StageColors(
    SKColor Ground, SKColor Bank, SKColor Fringe, SKColor Beyond, SKColor Road, SKColor Kerb, SKColor Pad)
{
    /// <summary>The darker strip of ground along the road.</summary>
    public SKColor Verge => Ground.Mix(Bank, .24f).Shade(.97f);
}
