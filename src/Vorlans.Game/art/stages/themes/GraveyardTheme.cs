/*
 * Holds the palette and prop table of one stage and draws its marks, cobbles and gate. The private
 * methods reach the Props table as delegates, while DrawSkull from CommonProps is both a prop and
 * the ornament over the gate. Glows are laid down before the shapes they surround, and mounds
 * before or after a stone depending on whether its foot should show. The methods keep no state,
 * and their variety comes from the Random they are given.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>Cobbles between the graves, under ghost light.</summary>
internal sealed class GraveyardTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFF8F9BB5, Bank: 0xFF5E5680, Fringe: 0xFF4C4678, Beyond: 0xFF37325C,
        Road: 0xFFC4BFD6, Kerb: 0xFF6F6A94, Pad: 0xFFD9DCE8);

    public override Prop[] Props { get; } =
    [
        DeadTrees(Zone.Land, 8, 0xFF5E4F70),
        DeadTrees(Zone.Beyond, 14, 0xFF6B6094),
        new(Zone.Land, 6, 104, 76, DrawRailing),
        new(Zone.Land, 15, 62, 78, DrawHeadstone),
        new(Zone.Land, 8, 58, 92, DrawCross),
        new(Zone.Beyond, 12, 58, 92, DrawCross),
        new(Zone.Land, 10, 60, 54, DrawPumpkin),
        new(Zone.Beyond, 14, 50, 60, DrawWisp) { IsFlat = true },
        new(Zone.Land, 5, 40, 40, DrawSkull),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        if (random.Next(3) > 0) DrawTuft(c, 0xFF7785A3);
        else c.Line("M-30 0H16M-8 11H32", White.WithAlpha(40), 9);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        // Half the calls paint nothing, which leaves gaps between the marks.
        if (random.Next(2) == 0) c.Line("M-34 0H18M-8 15H38", 0xFF46406F, 13);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        // Each cobble is a 32 by 22 box centred on the origin. Its shade is drawn inside the
        // lambda, so neighbouring stones can differ; drawn outside, one shade would cover the
        // whole road.
        road.Strew(c, random, 21, () => c.Box(-16, -11, 32, 22, 9, random.Next(2) == 0 ? 0xFFB0AAC9 : 0xFFD3CFE3, 0));
    }

    public override void DrawGate(SKCanvas c)
    {
        SKColor stone = 0xFFB5B0CC, ghostLight = 0xFF8CFFB8;
        c.Rod("M0-140V-178M-13-165H13", stone, 8, 4.5f);
        c.Cel("M-100 44V-80H100V44Z", stone.Shade(.88f));
        DrawMouth(c, Ink, "M-56 44V-14Q-52-54 0-72Q52-54 56-14V44Z");
        Pair(c, 82, 0, () =>
        {
            c.Cel("M-14 36V-74H14V36Z", 0xFFD3CFE3);
            c.Box(-20, 30, 40, 16, 4, stone, 5);
        });
        // The roof has to follow the cross, the wall and the pillars. It hides the cross's foot at
        // y -140, just under the peak at -146, as well as the wall's top at -80. The skull then
        // goes on top of it.
        c.Cel("M-120-74V-88L0-146L120-88V-74Z", stone);
        c.At(0, -84, () => DrawSkull(c));
        Pair(c, 122, 50, () => DrawBrazier(c, ghostLight), .85f);
    }

    private static void DrawRailing(SKCanvas c)
    {
        c.Rod("M-48-20H48M-48-48H48", Dusk, 3, 3);
        // Starts at -39 and steps by 26, giving posts at -39, -13, 13 and 39. They stand in front
        // of the rails, which run on to 48 at both ends.
        for (int x = -39; x <= 39; x += 26) c.At(x, 0, () => c.Shape("M-3 0V-58H-7L0-74L7-58H3V0Z", Dusk, 3.5f));
    }

    private static void DrawHeadstone(SKCanvas c)
    {
        c.Oval(0, 2, 32, 10, 0xFF70688C, 0);
        c.Cel("M-25 0V-48C-25-82 25-82 25-48V0Z", 0xFFCFCCE0);
        c.Line("M-11-46H9M-11-34H9M-11-22H1", 0xFF8F88AD, 4.5f);
        c.Line("M12-68L6-60L11-55", Ink, 3);
    }

    private static void DrawCross(SKCanvas c)
    {
        // The 7 degree lean turns about the foot at the origin. The mound is painted afterwards
        // and rises to y -8 in the middle, so it buries the tilted foot.
        c.At(0, 0, () => c.Cel("M-9 0V-48H-26V-66H-9V-88H9V-66H26V-48H9V0Z", 0xFFB5B0CC), degrees: 7);
        c.Shape("M-24 4Q0-20 24 4Z", 0xFF70688C, 4.5f);
    }

    private static void DrawPumpkin(SKCanvas c)
    {
        // The leading 66 is the alpha, about 40 percent, so the ground shows through the glow. The
        // stem precedes the body, whose top dips to the stem's foot at y -38.
        c.Glow(0, -20, 50, 0x66FFB84D);
        c.Rod("M0-38Q0-48 7-50", Leaf, 5, 3.5f);
        c.Cel("M0-38C34-52 40 6 0 1C-40 6-34-52 0-38Z", 0xFFFF9438);
        c.Shape("M-17-21L-10-31L-4-21ZM4-21L10-31L17-21ZM-15-15L-6-12L0-16L6-12L15-15Q0 3-15-15Z", 0xFFFFF09A, 2);
    }

    private static void DrawWisp(SKCanvas c)
    {
        c.Glow(0, 4, 42, 0x888CFFB8);
        c.Shape("M-11 6Q-12-6-2-12Q4-18 2-26Q18-8 11 8Q0 22-11 6Z", 0xFFC9FFDE, 0);
        c.Line("M-4 3h.1M4 3h.1", Night, 4);
    }
}
