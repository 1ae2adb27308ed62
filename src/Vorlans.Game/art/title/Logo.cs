/*
 * Paints the title as stacked layers: crest, two wide silhouettes, letter faces, the head that
 * fills one letter's place, then sparkles. Both silhouettes are finished for the whole word before
 * any face is drawn, otherwise one letter's border would cut into its neighbour. OnArch places and
 * tilts every piece of the word, and Extrude gives depth to whatever it is handed. DrawMascot can
 * also be called alone, since it draws around the origin.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Title;

/// <summary>The game's name in carved gold letters, on an arch. Its O is a vorlan's head.</summary>
internal static class Logo
{
    /// <summary>
    /// Outlines are SVG path data centred on the origin, with the straight letters running from y
    /// -90 to 90. DrawLetter's wash covers x -80 to 80 and y -95 to 95, so a wider glyph would be
    /// left partly unpainted.
    /// </summary>
    private const string
        V = "M-70-90H-19L0 10 19-90H70L28 90H-28Z",
        R = "M-58-90H8C72-90 76-6 34 14L66 90H14L-10 26V90H-58ZM-10-52V-12H2C28-12 28-52 2-52Z",
        L = "M-48-90H2V44H52V90H-48Z",
        A = "M-28-90H28L68 90H18L13 62H-13L-18 90H-68ZM0-36L-11 24H11Z",
        N = "M-60-90H-14L16-10V-90H60V90H16L-16 8V90H-60Z",
        S = "M52-80L40-36C12-52-10-48-9-36S58-20 58 34C58 98-18 102-58 76L-44 30C-16 50 9 50 7 36S-58 18-58-34C-58-96 14-102 52-80Z";

    private const float ArchRadius = 2300, MascotX = -276, Thickness = 22;

    /// <summary>
    /// The gap between -428 and -116 is where the head goes, at MascotX.
    /// </summary>
    private static readonly (string Outline, float X)[] Letters = [(V, -428), (R, -116), (L, 12), (A, 142), (N, 288), (S, 426)];

    public static void Draw(SKCanvas c)
    {
        c.At(0, -208, () => DrawCrest(c));
        // A stroke straddles its outline, so 46 reaches 23 outwards and 30 reaches 15. The ink
        // goes second and leaves a pale rim 8 wide.
        DrawSilhouette(c, Paper, 46);
        DrawSilhouette(c, Ink, 30);
        foreach (var (outline, x) in Letters) OnArch(c, x, () => DrawLetter(c, outline));
        OnArch(c, MascotX, () => DrawMascot(c));
        c.Place(() => c.Sparkle(0, 0, 30, White), (-470, -44, 1), (172, -84, .8f), (464, -34, 1.1f));
    }

    /// <summary>A determined head in a red headband, 180 across.</summary>
    public static void DrawMascot(SKCanvas c)
    {
        var head = Outlines.Oval(0, 0, 88, 90);
        c.Emboss("M-70-52Q-96-110-66-132-52-96-58-60ZM-66-56Q-50-112-14-122-20-84-52-52Z", Alarm.Mix(Fire, .5f), 8);
        c.Emboss(head, White, 0, 16);
        // The band is drawn out to x 100, past the head's 88, and trimmed to the head's outline.
        // The ink outline must come afterwards to cover the cut ends.
        c.Within(head, () => c.Emboss("M-100-56Q0-78 100-56V-18Q0-40-100-18Z", Alarm.Mix(Fire, .5f), 7));
        c.Line(head, Ink, 9);
        // The eyes are centred on x 7 rather than 0, which turns the face to the right.
        foreach (var x in new[] { -22, 36 })
        {
            c.Oval(x, 14, 11, 18, Ink, 0);
            c.Disc(x + 3, 9, 4, White, 0);
        }

        c.Line("M-42-12L-8 0M54-12L22 0M-10 52Q12 64 32 48", Ink, 8);
    }

    private static void DrawCrest(SKCanvas c)
    {
        c.Glow(0, 0, 220, Paper.WithAlpha(170));
        foreach (var flip in new[] { false, true }) c.At(0, 0, () => c.Stamp(Icons.Sword, 24, -14, 2.5f, 14), flip: flip);
        c.Stamp(Icons.Ascendite, 0, 4, 1.7f);
    }

    private static void DrawSilhouette(SKCanvas c, SKColor color, float width)
    {
        // The head's oval is appended so that it shares the word's border. Its radii, 88 and 90,
        // must match those in DrawMascot.
        foreach (var (outline, x) in Letters.Append((Outlines.Oval(0, 0, 88, 90), MascotX)))
        {
            OnArch(c, x, () => Extrude(c, () => c.Line(outline, color, width)));
        }
    }

    private static void DrawLetter(SKCanvas c, string outline)
    {
        Extrude(c, () => c.Shape(outline, 0xFFC2602E, 0));
        c.Within(outline, () =>
        {
            c.Wash(new(-80, -95, 80, 95), 0xFFFFF3A8, Gold, 0xFFFF9A2E);
            c.Shape("M-80-100H80V-34Q0-8-80-22Z", White.WithAlpha(70), 0);
            // Only the inner half of this 9-wide line shows, 4.5, because it is drawn within the
            // outline.
            c.Line(outline, Paper, 9);
        });
    }

    private static void Extrude(SKCanvas c, Action draw)
    {
        // Goes from the deepest copy to the front one, 22, 20 and so on to 0, so 12 copies with
        // the front on top. Thickness must stay a multiple of 2, or the last copy stops short of
        // 0.
        for (var y = Thickness; y >= 0; y -= 2) c.At(0, y, draw);
    }

    /// <summary>
    /// The drop x² / 2R approximates a circle's fall from its top, and its slope x / R is the tilt
    /// in radians. At x -428 that gives a drop of about 39.8 and a tilt of about -10.7 degrees; at
    /// x 0 both are zero.
    /// </summary>
    private static void OnArch(SKCanvas c, float x, Action draw) =>
        c.At(x, x * x / (2 * ArchRadius), draw, degrees: float.RadiansToDegrees(x / ArchRadius));
}
