/*
 * Draws the signs of offers and their rewards, such as a stall, a gift, a potion and a coupon.
 * Stall and NoAds stamp finished icons into their own drawing; the rest is built from shapes
 * alone. Striped or filled bodies are painted in the order fill, clipped pattern, outline, so the
 * ink stays whole.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

internal static class OfferDrawings
{
    public static void Stall(SKCanvas c)
    {
        // Four half circles, each 22 wide, lead from x 44 back to -44 and form the scalloped hem.
        // The red stripes below meet it at the joints -22, 0 and 22, so hem and stripes must
        // change together.
        const string awning = "M-33-38H33L44-10a11 11 0 0 1-22 0a11 11 0 0 1-22 0a11 11 0 0 1-22 0a11 11 0 0 1-22 0Z";
        c.Box(-33, -10, 66, 40, 0, Night);
        c.Stamp(Icons.Diamond, 0, 13, .4f);
        c.Emboss(Outlines.Box(-39, 25, 78, 17, 4), Wood, depth: 7);
        c.Shape(awning, White, 0);
        c.Within(awning, () => c.Shape("M-33-38H-16L-22-10V4H-46ZM0-38H16L22-10V4H0Z", Fire, 0));
        c.Line(awning, Ink, Pen.Outline);
    }

    public static void StormCloud(SKCanvas c)
    {
        c.Rod("M-25 26L-29 36M29 26L25 36", Diamond, 5, 4);
        // The bolt starts at y 10, above the cloud's lower edge at about 15, and is drawn first so
        // that it seems to come out of it.
        c.Shape("M-5 10H14L7 24H15L-6 45-2 31H-11Z", Gold, 5);
        c.Emboss("M-26 15C-48 15-49-16-28-18-26-44 8-47 16-26 46-32 54 15 26 15Z", 0xFF9A96C4);
        c.Line("M-19-10L-9-13M15-10L5-13M-8 4Q-2-3 4 4", Ink, 4.5f);
    }

    public static void Clapperboard(SKCanvas c)
    {
        c.Emboss(Outlines.Box(-39, -14, 78, 54, 9), Sky);
        c.Shape("M-10-3L17 12-10 27Z", White, 5);
        // The origin moves to the board's upper left corner, making it the hinge: a turn of -10
        // degrees lifts the far end by about 13.
        c.At(-39, -14, () =>
        {
            c.Box(0, -16, 78, 16, 3, White, 0);
            c.Shape("M16-16h12l-8 16h-12ZM40-16h12l-8 16h-12ZM64-16h12l-8 16h-12Z", Night, 0);
            c.Line(Outlines.Box(0, -16, 78, 16, 3), Ink, Pen.Outline);
        }, degrees: -10);
    }

    public static void NoAds(SKCanvas c)
    {
        c.Disc(0, 0, 38, White, 0);
        c.Stamp(Icons.Ad, 0, -1, .62f);
        // Ring and slash are one path and so share one outline. The slash ends about 37 from the
        // centre, just inside the ring's line at 38, where the thick stroke hides the joint.
        c.Rod(Outlines.Oval(0, 0, 38, 38) + "M-26-26L26 26", Alarm.Mix(Fire, .4f), 8, 4);
    }

    public static void Clock(SKCanvas c)
    {
        c.Box(-10, -44, 20, 12, 4, Gold, 5);
        c.EmbossDisc(0, 5, 39, Sky);
        c.Disc(0, 5, 27, Paper, 4);
        // The ticks start 22 from the dial's centre, which is at (0,5) and not at the origin.
        c.Line("M0-17v3M22 5h-3M0 27v-3M-22 5h3", Grey, 3);
        c.Line("M0-10V5L11 12", Ink, 6);
        c.Disc(0, 5, 4, Fire, 0);
    }

    public static void Potion(SKCanvas c)
    {
        const string flask = "M-11-30H11V-19A32 32 0 1 1-11-19Z";
        c.Box(-8, -44, 16, 16, 4, Wood, 5);
        c.Shape(flask, Steel, 0);
        c.Within(flask, () => c.Emboss("M-36-4Q-18-14 0-7T36-8C42 56-42 56-36-4Z", Go, 0, 12));
        c.Line(flask, Ink, Pen.Outline);
        c.Box(-16, -34, 32, 9, 4, White, 5);
        c.Shape("M6-8L-13 16H-2L-6 34 14 9H3Z", Gold, 4);
    }

    public static void Gift(SKCanvas c)
    {
        SKColor wrapping = 0xFFFF5A6E;
        c.Emboss("M0-20C-10-50-42-42-24-20ZM0-20C10-50 42-42 24-20Z", Gold, 5, 6);
        c.Emboss(Outlines.Box(-33, -6, 66, 48, 6), wrapping.Shade(.9f));
        c.Emboss(Outlines.Box(-40, -20, 80, 21, 6), wrapping, depth: 6);
        c.Box(-8, -20, 16, 62, 2, Gold, 5);
    }

    public static void Coupon(SKCanvas c) => c.At(0, 0, () =>
    {
        // The arcs run against the clock, so they bite into the ticket's sides instead of bulging
        // out.
        c.Emboss("M-39-25H39V-9a9 9 0 0 0 0 18V25H-39V9a9 9 0 0 0 0-18Z", 0xFFFF9EC4);
        c.Line("M17-17v4M17-6v4M17 4v4M17 14v4", Ink, 3.5f);
        c.At(-8, 1, () => c.Shape(Outlines.Rosette(5, 16, 8), White, 4));
    }, degrees: -16);
}
