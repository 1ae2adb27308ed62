using SkiaSharp;

namespace Art.Dungeons;

/// <summary>The look of one hall of the dungeon.</summary>
/// <param name="Floor">It must stay light enough for ink-black fighters to show against it.</param>
/// <param name="Light">The colour of its fires and of the circle on its floor.</param>
/// <param name="Cloth">The colour of its banners.</param>
/// <param name="View">Draws what is seen through the great arch.</param>
/// <param name="Furnish">Draws what stands and hangs in the hall, clear of the fight.</param>
internal sealed record Hall(
    SKColor Wall, SKColor Floor, SKColor Light, SKColor Cloth, Action<SKCanvas> View, Action<SKCanvas, Hall> Furnish)
{
    /// <summary>The dressed stone of arches and columns.</summary>
    public SKColor Stone => Wall.Mix(Floor, .55f);
}
