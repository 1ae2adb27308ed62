/*
 * Draws the signs of menus, such as settings, friends, ranking, guild, messages and sound. Bust is
 * the shared figure behind Friends and Portrait, which place and scale it themselves. Where a
 * pattern must stay inside a shape, the shape is filled first, the pattern is clipped to it and
 * the ink outline is drawn last, because the pattern would otherwise cover the outline's inner
 * half.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

internal static class MenuDrawings
{
    /// <summary>
    /// Also stamped into the guild coin, so a new shape changes both.
    /// </summary>
    public const string Shield = "M0-43Q18-32 37-33C40 6 28 30 0 44-28 30-40 6-37-33Q-18-32 0-43Z";

    public static void Gear(SKCanvas c)
    {
        c.At(0, 0, () => c.Emboss(Outlines.Rosette(7, 43, 43, 32, 32), 0xFFC5CFE4), degrees: -6.5f);
        c.Disc(0, 0, 13, Dusk);
    }

    public static void Chart(SKCanvas c)
    {
        // The bars share a foot at y 40: top plus height is 6 + 34, -16 + 56 and -40 + 80. Change
        // the two together or a bar will float.
        c.Emboss(Outlines.Box(-41, 6, 23, 34, 5), Fire, depth: 7);
        c.Emboss(Outlines.Box(-11.5f, -16, 23, 56, 5), Gold, depth: 7);
        c.Emboss(Outlines.Box(18, -40, 23, 80, 5), Go, depth: 7);
    }

    public static void Friends(SKCanvas c)
    {
        // The rear figure is first and a little smaller, which puts it behind the other.
        c.At(18, -7, () => Bust(c, Go), .8f);
        c.At(-14, 6, () => Bust(c, Sky), .88f);
    }

    public static void Portrait(SKCanvas c)
    {
        var frame = Outlines.Oval(0, 0, 42, 42);
        c.Emboss(frame, Sky, 0);
        // The scaled shoulders reach y 7 + 42 * .92, about 46, past the frame's 42, so they have
        // to be clipped.
        c.Within(frame, () => c.At(0, 7, () => Bust(c, Fire), .92f));
        c.Line(frame, Ink, Pen.Outline);
    }

    public static void Podium(SKCanvas c)
    {
        c.Emboss(Outlines.Box(-43, 10, 30, 32, 4), Steel, depth: 7);
        c.Emboss(Outlines.Box(13, 20, 30, 22, 4), 0xFFE09A5F, depth: 7);
        // The winner's block overlaps its neighbours by 3 on either side and is drawn after them
        // so that it stands in front.
        c.Emboss(Outlines.Box(-16, -4, 32, 46, 4), Gold, depth: 7);
        c.Line("M-5 12L1 8V29", Ink, 5);
        c.At(0, -26, () => c.Emboss(Outlines.Rosette(5, 19, 10), Gold, 5, 5));
    }

    public static void GuildShield(SKCanvas c)
    {
        c.Emboss(Shield, Gold);
        c.At(0, 0, () =>
        {
            c.Shape(Shield, Sky, 0);
            // One path that crosses itself at the origin fills two opposite quarters, upper right
            // and lower left; the blue below shows in the other two.
            c.Within(Shield, () => c.Shape("M0-50H50V0H-50V50H0Z", Paper, 0));
            c.Line(Shield, Ink, 6);
        }, .7f);
    }

    public static void Megaphone(SKCanvas c) => c.At(-3, 0, () =>
    {
        c.Rod("M-17 10L-12 31", Dusk, 10);
        c.Emboss("M-22-13Q2-15 20-31V31Q2 15-22 13Z", White);
        c.Emboss(Outlines.Box(-38, -15, 20, 30, 8), Fire, depth: 7);
        c.Emboss(Outlines.Box(16, -34, 13, 68, 6), Fire, depth: 5);
        c.Rod("M38-9Q43 0 38 9", Gold, 4, 3.5f);
    }, degrees: -14);

    public static void Ladybird(SKCanvas c)
    {
        c.Line("M-26-4L-40-12M-30 12H-43M-25 27L-37 37M26-4L40-12M30 12H43M25 27L37 37M-7-30L-16-42M7-30L16-42", Ink, 6);
        c.Disc(0, -19, 17, Dusk);
        c.EmbossDisc(0, 11, 31, 0xFFFF5A55);
        c.Line("M0-19V41", Ink, 5);
        foreach (var (x, y) in new[] { (-15, 3), (15, 3), (-13, 22), (13, 22) }) c.Disc(x, y, 5.5f, Ink, 0);
        c.Disc(-7, -27, 3, White, 0);
        c.Disc(7, -27, 3, White, 0);
    }

    public static void Scroll(SKCanvas c)
    {
        c.Box(-29, -32, 58, 64, 0, Paper);
        c.Line("M-6-12H17M-6 1H17M-6 14H9", Dusk, 5);
        // Each stroke is only .1 long, so the pen's width of 7 is what shows, making bullets
        // instead of lines.
        c.Line("M-17-12h.1M-17 1h.1M-17 14h.1", Fire, 7);
        c.Emboss(Outlines.Box(-38, -42, 76, 16, 8), Sand, depth: 6);
        c.Emboss(Outlines.Box(-38, 26, 76, 16, 8), Sand, depth: 6);
    }

    public static void Speaker(SKCanvas c)
    {
        c.Emboss("M-41-15H-24L2-36V36L-24 15H-41Z", White);
        c.Rod("M16-12Q24 0 16 12M29-25Q47 0 29 25", Sky, 6, 4);
    }

    public static void Bell(SKCanvas c)
    {
        // Knob and clapper come before the bell, which hides the clapper down to about y 29 and
        // leaves the rest hanging out.
        c.Disc(0, -37, 7, TreasureDrawings.Amber, 5);
        c.Disc(0, 32, 11, TreasureDrawings.Amber);
        c.Emboss("M0-34C34-34 22 4 37 18Q42 29 30 29H-30Q-42 29-37 18C-22 4-34-34 0-34Z", Gold);
    }

    public static void Globe(SKCanvas c)
    {
        var ball = Outlines.Oval(0, 0, 41, 41);
        c.Emboss(ball, Sky, 0);
        // The land runs past the ball's radius of 41 on both sides so that the clip, not the path,
        // forms its round edge.
        c.Within(ball, () => c.Emboss(
            "M-44-26L-12-40Q2-26-10-18T-16-2Q2 0 0 14T-14 36Q-24 26-22 14T-44-4Z"
            + "M20-42L46-16V16Q34 28 27 14T14-6Q10-14 18-20 8-30 20-42Z",
            Go, 3, 5));
        c.Line(ball, Ink, Pen.Outline);
    }

    /// <summary>A vorlan's head and shoulders.</summary>
    public static void Bust(SKCanvas c, SKColor shirt)
    {
        // Shoulders first, as the head overlaps them. They end flat at y 42, an edge that callers
        // hide or accept.
        c.Emboss("M-31 42C-32 0 32 0 31 42Z", shirt);
        c.Disc(0, -14, 26, White);
        c.Oval(-8, -16, 3.5f, 5.5f, Ink, 0);
        c.Oval(8, -16, 3.5f, 5.5f, Ink, 0);
        c.Line("M-6-3Q0 2 6-3", Ink, 3.5f);
    }
}
