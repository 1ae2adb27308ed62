/*
 * Draws the signs used on controls, such as arrows, a tick, a padlock and a pointing hand. The
 * simple strokes go through Bar, which gives them a common raised look, while the others layer
 * embossed shapes from back to front. The pointer and arrow outlines are bare path strings, so a
 * caller chooses how to paint them.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

internal static class ControlDrawings
{
    public const string
        LeftPointer = "M14-34Q24-40 24-28V28Q24 40 14 34L-27 6Q-35 0-27-6Z",
        RightPointer = "M-14-34Q-24-40-24-28V28Q-24 40-14 34L27 6Q35 0 27-6Z",
        UpArrow = "M0-40L37 2H17V38H-17V2H-37Z",
        DownArrow = "M0 40L37-2H17V-38H-17V-2H-37Z";

    public static void Menu(SKCanvas c) => Bar(c, "M-29-26H29M-29 0H29M-29 26H29", White, 11);

    public static void Close(SKCanvas c) => Bar(c, "M-25-25L25 25M25-25L-25 25", White, 17);

    public static void Check(SKCanvas c) => Bar(c, "M-30 3L-10 24 30-23", Go, 18);

    public static void Plus(SKCanvas c) => Bar(c, "M-28 0H28M0-28V28", White, 18);

    public static void Minus(SKCanvas c) => Bar(c, "M-28 0H28", White, 18);

    public static void Padlock(SKCanvas c)
    {
        // The shackle's ends at y 0 disappear behind the body, which starts at y -8.
        c.Rod("M-19 0V-17A19 19 0 0 1 19-17V0", Steel, 9, 6);
        c.Emboss(Outlines.Box(-34, -8, 68, 51, 12), Gold);
        c.Disc(0, 11, 8, Ink, 0);
        c.Line("M0 14V26", Ink, 8);
    }

    public static void Info(SKCanvas c)
    {
        c.EmbossDisc(0, 0, 41, Sky);
        c.Disc(0, -20, 7.5f, White, 0);
        c.Line("M0-1V21", White, 13);
    }

    public static void Warning(SKCanvas c)
    {
        c.Emboss("M-8-35Q0-48 8-35L42 25Q48 38 34 38H-34Q-48 38-42 25Z", Gold);
        c.Line("M0-15V7", Ink, 10);
        c.Disc(0, 22, 6, Ink, 0);
    }

    public static void FastForward(SKCanvas c)
    {
        c.At(19, 0, () => c.Emboss(RightPointer, Diamond, 7), .82f);
        c.At(-20, 0, () => c.Emboss(RightPointer, White, 7), .82f);
    }

    public static void Copy(SKCanvas c)
    {
        c.Emboss(Outlines.Box(-36, -41, 52, 62, 9), Sky);
        c.Emboss(Outlines.Box(-16, -21, 52, 62, 9), White);
        c.Line("M-2-3H21M-2 9H21M-2 21H11", Dusk, 5);
    }

    public static void Search(SKCanvas c)
    {
        c.Rod("M14 14L33 33", Wood, 12, 6);
        c.Disc(-10, -10, 32, White);
        c.Disc(-10, -10, 21, Diamond.Mix(White, .4f), 5);
        c.Line("M-22-12Q-21-21-12-22", White, 5);
    }

    public static void Refresh(SKCanvas c)
    {
        const string arc = "M27 17A30 30 0 1 1 17-22", head = "M38-4L6-8 31-37Z";
        // All ink goes down before any white, so no dark line separates arc and head. The widths
        // give both the same rim: (25 - 13) / 2 is 6, and half of the head's 12 is 6.
        c.Line(arc, Ink, 25);
        c.Line(head, Ink, 12);
        c.Line(arc, White, 13);
        c.Shape(head, White, 0);
    }

    /// <summary>Its largest bead leads when it is turned clockwise.</summary>
    public static void Spinner(SKCanvas c)
    {
        for (var bead = 0; bead < 8; bead++)
        {
            // Eight steps of 45 degrees close the circle. The radius falls from 11 to 4.7 while
            // the colour goes from gold to white; 7f keeps the division from being a whole-number
            // one.
            c.At(0, 0, () => c.Disc(0, -33, 11 - bead * .9f, Gold.Mix(White, bead / 7f), 4), degrees: -45 * bead);
        }
    }

    public static void Hand(SKCanvas c)
    {
        // The fingertip, not the middle, lies at the origin: the hand runs from about y 1 down to
        // the cuff's end at 134. Place it by the spot it should point at.
        c.Emboss(
            "M-13 14A13 13 0 0 1 13 14V44C20 34 33 38 34 48 42 41 52 46 53 56 62 51 71 57 70 68V84Q69 103 56 114H2"
            + "Q-14 104-38 74C-46 62-31 52-22 62L-13 72Z", White, 7, 12);
        c.Line("M13 44V62M34 48V65M53 56V69", Ink, 5);
        c.Emboss(Outlines.Box(-6, 111, 70, 23, 9), Sky, 7);
    }

    private static void Bar(SKCanvas c, string path, SKColor color, float width)
    {
        // The darker stroke lies beneath a lighter one that is 4 narrower and 2 higher, so shade
        // shows mostly along the lower edge. A width of 18 leaves 14 on top; 4 or less would leave
        // nothing.
        c.Rod(path, color.Shade(.82f), width, 6);
        c.At(0, -2, () => c.Line(path, color, width - 4));
    }
}
