using Art.Backdrops;
using Art.Dungeons;

namespace Art;

/// <summary>The dungeon's six halls. Each fills the screen around its pivot.</summary>
public static class DungeonArt
{
    /// <summary>How far below the centre the back wall meets the floor.</summary>
    public const float FloorBelowCentre = 100;

    private static readonly Sprite[] Backgrounds =
    [
        .. Halls.All.Select(hall => Staging.Backdrop(1080, 1920, c => Masonry.Draw(c, hall))),
    ];

    /// <summary>Looks up "1" to "6"; null for anything else.</summary>
    public static IReadOnlyList<Sprite>? Find(string[] path) =>
        path is [var number] && Backgrounds.ByNumber(number) is { } background ? [background] : null;
}
