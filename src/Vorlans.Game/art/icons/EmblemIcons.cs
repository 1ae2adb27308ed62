/*
 * Builds the guild emblems as icon sprites, each a white embossed silhouette with ink details or a
 * drawing shared with other icons. Icons.Find looks them up by number in All.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>The guild emblems. They are white under their ink, so that a guild's colour can tint them.</summary>
internal static class EmblemIcons
{
    /// <summary>
    /// The order is part of the meaning: inserting, removing or moving an entry changes which
    /// picture the numbers after it stand for. Add new emblems at the end.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Icons.Of(Shield),
        Icons.Of(CrossedSwords),
        Emblem("M-33 34L-43-22-20-4 0-38 20-4 43-22 33 34Z", "M-35 20H35M0 0V6"),
        Emblem(BattleDrawings.FlameOutline, "M0 4C-22 26-6 32 0 32S20 24 0 4"),
        Icons.Of(c => BattleDrawings.Skull(c, White)),
        Emblem("M0-42L12-13 43-11 19 10 27 40 0 23-27 40-19 10-43-11-12-13Z", "M0-14V2L14 8M0 2L-14 8"),
        Emblem("M-6-43H28L12-12H34L-16 44-5 8H-30Z", "M3-28L-9-5"),
        Emblem("M-34-42L-12-24H12L34-42 35-6 44 10 20 22 9 42H-9L-20 22-44 10-35-6Z", "M-22-3L-10 4M22-3L10 4M-5 27H5L0 32Z"),
        Emblem("M-34-41H-19V-29H-8V-41H8V-29H19V-41H34V-14L24-7 30 42H-30L-24-7-34-14Z", "M-10 42V24A10 10 0 0 1 10 24V42M0-12V-1"),
        Emblem("M43-38C10-36-38-26-40 14Q-40 38-20 38 6 38 12 24L0 21Q24 18 29 4L14 3Q36-4 39-18L26-16Q40-24 43-38Z",
            "M-22 22Q-30 2-4-9"),
        Emblem("M-30 30C-52-20-6-40 40-41 44 6 20 50-30 30Z", "M-40 41L16-17M-14 14L-15-8M-2 2L18 5"),
        Emblem(BattleDrawings.HeartOutline, "M-27-8Q-26-19-16-18"),
    ];

    /// <summary>
    /// The engraving comes second because the white fill would cover it. Ink stays dark under a
    /// guild's tint, which keeps the detail readable.
    /// </summary>
    private static Sprite Emblem(string outline, string engraving) => Icons.Of(c =>
    {
        c.Emboss(outline, White);
        c.Line(engraving, Ink, 5);
    });

    private static void Shield(SKCanvas c)
    {
        c.Emboss(MenuDrawings.Shield, White);
        c.Shape("M0-16L22 2V15L0-2-22 15V2Z", Ink, 2);
    }

    private static void CrossedSwords(SKCanvas c)
    {
        // One upright sword is drawn twice, turned 45 degrees each way, so the second lies over
        // the first where they cross.
        foreach (var degrees in new[] { -45, 45 })
        {
            c.At(0, 0, () =>
            {
                c.Rod("M0 28V50", White, 7);
                c.Emboss("M-10 26V-42L0-57 10-42V26Z", White, depth: 8);
                c.Rod("M-15 28H15", White, 6);
            }, degrees: degrees);
        }
    }
}
