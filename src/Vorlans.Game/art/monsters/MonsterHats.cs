/*
 * Draws the headgear that Bestiary assigns to MonsterBody.Hat. Each method matches that delegate,
 * and MonsterBody.Wear calls it after moving the origin to the point the creature chose and
 * applying a scale. Shapes rise into negative y, and most dip a little below zero to overlap the
 * head, so that no gap shows.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>What monsters wear to suit their stage. The origin is the top of the head.</summary>
internal static class MonsterHats
{
    public static void Sprout(SKCanvas c)
    {
        c.Shape("M0-8Q-4-26-22-20Q-18-4 0-8ZM0-8Q4-30 24-24Q20-4 0-8Z", Go, 4);
        c.Line("M0 2V-8", Ink, 5);
    }

    public static void Bloom(SKCanvas c)
    {
        // Five petals turned by 72 degrees close the circle; the disc drawn next hides where they
        // meet.
        for (int petal = 0; petal < 5; petal++) c.At(0, -4, () => c.Oval(0, -9, 6, 7, 0xFFFF8FB3, 3), degrees: petal * 72);
        c.Disc(0, -4, 5, Gold, 3);
    }

    public static void Headdress(SKCanvas c)
    {
        c.Shape("M-34 38L-28 4Q0-20 26 4L28 12H-16L-18 42Z", Gold, 4.5f);
        c.Line("M-29 28H-20M-27 16H-19M-15 0L-11 8M14 0L12 8", 0xFF2F6FD0, 5);
        c.Shape("M1-16L8-4L1 8L-6-4Z", Alarm, 3.5f);
    }

    public static void Tricorn(SKCanvas c)
    {
        c.Shape("M-42 4Q-26 0-22-14Q0-30 22-14Q26 0 42 4Q34 16 0 11Q-34 16-42 4Z", Night, 4.5f);
        c.Line("M-33 7Q0 4 33 7", Gold, 3.5f);
        c.Disc(2, -10, 6, White, 0);
        c.Line("M-6-2L10-5M-6-5L10-2", White, 2.5f);
    }

    public static void Beanie(SKCanvas c)
    {
        c.Disc(-8, -17, 7, White, 4);
        c.Cel("M-22 8C-22-20 20-20 22 8Z", Alarm);
        // The brim goes on last and covers the lower edge of the dome.
        c.Box(-25, 3, 50, 10, 5, White, 4);
    }

    /// <summary>
    /// One path holds both horns; the space between x = -12 and 10 leaves the forehead free.
    /// </summary>
    public static void Horns(SKCanvas c) =>
        c.Shape("M-22 14Q-42 6-34-18Q-28-2-12 3ZM20 14Q40 6 32-18Q26-2 10 3Z", Paper, 4.5f);

    public static void Toadstools(SKCanvas c)
    {
        c.Shape("M-12 4V-8H-4V4ZM9 5V-3H15V5Z", Paper, 3);
        c.Shape("M-22-6C-20-24 4-24 6-6ZM3-1C4-14 20-14 22-1Z", Fire, 3.5f);
        c.Disc(-10, -13, 2.5f, White, 0);
    }

    public static void Flame(SKCanvas c)
    {
        c.Shape("M-14 4Q-24-8-16-20Q-12-12-8-13Q-10-26 2-32Q2-20 12-15Q22-4 12 4Q0 8-14 4Z", Fire, 4);
        c.Shape("M-7 3Q-10-6 0-15Q12-2 6 3Z", Gold, 0);
    }

    public static void Crown(SKCanvas c)
    {
        c.Shape("M-18 6L-23-18L-10-8L0-23L10-8L23-18L18 6Q0 10-18 6Z", Gold, 4.5f);
        c.Disc(0, -2, 4, Alarm, 0);
    }

    public static void Halo(SKCanvas c)
    {
        // A wide ink ring under a narrower gold one leaves an outline of 2.75 on both edges: (10 -
        // 4.5) / 2.
        c.DrawOval(0, -11, 19, 6, Pen.Stroke(Ink, 10));
        c.DrawOval(0, -11, 19, 6, Pen.Stroke(Gold, 4.5f));
    }

    public static void Star(SKCanvas c)
    {
        c.Line("M0 2Q-2-6 2-12", Ink, 4);
        c.Shape("M3-32L7-24L16-23L10-16L11-8L3-12L-5-8L-4-16L-10-23L-1-24Z", Gold, 3.5f);
    }
}
