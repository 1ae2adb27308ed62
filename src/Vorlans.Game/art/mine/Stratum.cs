using SkiaSharp;

namespace Art.Mines;

/// <summary>The look of one floor of the mine.</summary>
/// <param name="Rock">What the gallery is cut from.</param>
/// <param name="Wall">Its back wall, which must stay light enough for ink-black fighters to show against it.</param>
/// <param name="Mineral">The colour of the ore, and of the specks in the rock.</param>
/// <param name="Ore">Draws the ore.</param>
/// <param name="Furnish">Draws what sets this floor apart, between the wall and the rock around it.</param>
internal sealed record Stratum(
    SKColor Rock, SKColor Wall, SKColor Mineral, Action<SKCanvas, Stratum> Ore, Action<SKCanvas, Stratum> Furnish)
{
    public SKColor Beams { get; init; } = Palette.Wood;

    /// <summary>Loose stone: between the rock and the wall, so that it shows against both.</summary>
    public SKColor Rubble => Rock.Mix(Wall, .4f);
}
