/*
 * Provides the palette and props of one stage and draws its marks, log road and gate. DrawMoss
 * differs from the other private methods: it is handed to DeadTrees to dress a tree instead of
 * being listed as a prop itself. DrawReeds stands in both zones and beside the gate, and
 * DrawLilyPad appears as a prop and inside the pools. Randomness comes from the caller's
 * generator, and nothing is stored between calls.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A track of logs through a bog, lit by fireflies.</summary>
internal sealed class SwampTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFFA3B56A, Bank: 0xFF6B5A40, Fringe: 0xFF7FB58A, Beyond: 0xFF3F7F70,
        Road: 0xFFB99A6B, Kerb: 0xFF76603F, Pad: 0xFFD5D2A0);

    public override Prop[] Props { get; } =
    [
        Pools(5, 0xFF849852, 0xFF5FA88C, c => c.At(22, -8, () => DrawLilyPad(c), .9f)),
        DeadTrees(Zone.Land, 11, 0xFF7D6650, DrawMoss),
        DeadTrees(Zone.Beyond, 9, 0xFF5F5548, DrawMoss),
        new(Zone.Land, 18, 54, 84, DrawReeds),
        new(Zone.Beyond, 14, 54, 84, DrawReeds),
        new(Zone.Beyond, 24, 56, 36, DrawLilyPad) { IsFlat = true },
        Bushes(6, 0xFF5F9455, 0xFFD99AF5),
        new(Zone.Land, 16, 40, 40, DrawFirefly) { IsFlat = true },
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        if (random.Next(3) > 0) DrawTuft(c, 0xFF849852);
        else c.Oval(0, 0, 22, 8, 0xFF8FAB6E, 0);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        if (random.Next(2) == 0) c.DrawOval(0, 0, 20, 7, Pen.Stroke(0xFF5A9C85, 3.5f));
        else DrawPebbles(c, 0xFF6FAD6B);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        // Width comes from the Road type, so this bed follows any change to it and stays 6
        // narrower, 3 on either side.
        road.Stroke(c, 0xFF94794F, Road.Width - 6);
        // Logs are 23 wide at a step of 29, leaving gaps of 6 that show the bed. The upper bound
        // of Next is exclusive, so offsets run from -5 to 5 and tilts from -4 to 4. Both are drawn
        // as arguments, before the inner lambda picks the colour and grain.
        road.Repeat(c, 29, () => c.At(0, random.Next(-5, 6), () =>
        {
            c.Line("M0-42V42", random.Next(3) == 0 ? 0xFFC7A978 : Colors.Road, 23);
            c.Line(random.Next(2) == 0 ? "M-3-30V-4M4 14V30" : "M3-22V12", 0xFFA38557, 3);
        }, degrees: random.Next(-4, 5)));
    }

    public override void DrawGate(SKCanvas c)
    {
        c.Cel("M-98 44V-70H98V44Z", 0xFF8A6B48);
        c.Line("M-78-40V42M78-40V42", 0xFF5F4832, 4.5f);
        DrawMouth(c, 0xFF1F3030);
        // The thatch follows the wall, posts and mouth because its ragged fringe hangs over them;
        // in the centre it ends at y -68, just below the wall's top at -70.
        c.Cel("M-132-24Q-98-112-16-142L-22-166L0-150L20-168L16-142Q98-112 132-24L106-36L96-22L74-48L56-40L38-64L20-54"
            + "L0-68L-20-54L-38-64L-56-40L-74-48L-96-22L-106-36Z", 0xFF9C9A4A);
        c.Line("M-84-62L-62-96M-44-82L-32-112M84-62L62-96M44-82L32-112", 0xFF74763A, 4.5f);
        c.At(0, -76, () => DrawSkull(c), 1.15f);
        Pair(c, 116, 50, () => DrawReeds(c), .85f);
    }

    private static void DrawMoss(SKCanvas c)
    {
        // Nothing here is near y 0: the strands end at y -56 and the crown lies above -100, so the
        // shape fits only over a tree sharing the same origin.
        c.Rod("M-46-106V-70M-32-82V-56M44-120V-82M28-100V-74", 0xFF9CCB66, 6, 3);
        c.Cel("M-58-112C-72-140-40-156-24-148C-16-174 24-172 30-152C62-162 74-124 52-120"
            + "Q30-110 14-124Q-6-112-20-122Q-38-102-58-112Z", 0xFF4F8F63);
    }

    private static void DrawReeds(SKCanvas c)
    {
        c.Rod("M-6 0Q-8-30-14-54M4 0Q4-40 8-66", 0xFF7CB04E, 3, 3);
        c.Shape("M-4 2Q-12-22-27-30Q-20-10-14 2ZM4 2Q12-28 27-38Q20-14 15 2Z", 0xFF7CB04E, 3.5f);
        // The heads are laid over the stem tips, at -14,-54 and 8,-66, and must move with them.
        c.Rod("M-13-50L-16-64M7-60L9-76", 0xFF96603C, 8, 3.5f);
    }

    private static void DrawFirefly(SKCanvas c)
    {
        c.Glow(0, 0, 26, 0xCCFFF98A);
        c.Disc(0, 0, 4.5f, 0xFFFFFDD9, 0);
    }
}
