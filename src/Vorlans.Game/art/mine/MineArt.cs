using Art.Backdrops;
using Art.Mines;
using SkiaSharp;

namespace Art;

/// <summary>The mine from top to bottom: its entrance, then ten floors that stack without a seam, each with its ore.</summary>
public static class MineArt
{
    public const float Width = 1080, FloorHeight = 640, EntranceHeight = 480;

    /// <summary>How far below a floor's centre its ore and its fighters stand.</summary>
    public const float GroundBelowCentre = 200;

    public static readonly Sprite Entrance = Staging.Backdrop(Width, EntranceHeight, MineEntrance.Draw);

    private static readonly Sprite[] Floors =
    [
        .. Strata.All.Select((_, depth) => Staging.Backdrop(Width, FloorHeight, c => Gallery.Draw(c, depth))),
    ];

    private static readonly Sprite[] Ores =
    [
        .. Strata.All.Select(stratum => new Sprite(new SKRect(-160, -280, 160, 24), c => OreDrawings.Draw(c, stratum))),
    ];

    /// <summary>Looks up "1..10/floor|ore"; null for anything else.</summary>
    public static IReadOnlyList<Sprite>? Find(string[] path) => path switch
    {
        [var floor, "floor"] => Floors.ByNumber(floor),
        [var floor, "ore"] => Ores.ByNumber(floor),
        _ => null,
    } is { } picture ? [picture] : null;
}
