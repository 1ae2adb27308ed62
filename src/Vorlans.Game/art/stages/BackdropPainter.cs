/*
 * Draws a stage's whole picture, from the colour beyond the land up to the clouds over its edges.
 * Paint is the entry and calls the other methods in order of depth, since each may cover what came
 * before. The layout supplies places and outlines, the theme colours and marks. One seeded
 * generator runs through texture, paving and scenery, so a step that draws more or fewer numbers
 * changes the steps after it.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Scenery;

/// <summary>Paints one stage from the bottom layer up.</summary>
internal sealed class BackdropPainter(SKCanvas c, StageTheme theme, StageLayout layout)
{
    private static readonly (SKColor Color, int Spread)[] CloudLayers = [(0xFFD9DDF7, 84), (0xFFF7F8FF, 26)];

    /// <summary>
    /// The seed comes from the path, so a stage repeats exactly; a second Paint on one painter
    /// would carry on the sequence and differ.
    /// </summary>
    private readonly Random _random = new(layout.Seed);
    private readonly StageColors _colors = theme.Colors;

    public void Paint()
    {
        c.Save();
        c.ClipRect(StageLayout.Bounds);
        using var land = layout.TraceLand();
        PaintBeyond();
        PaintBank(land);
        PaintGround(land);
        PaintRoad();
        foreach (var seat in layout.Seats) c.At(seat.X, seat.Y, PaintPad);
        PaintScenery();
        c.At(layout.Gate.X, layout.Gate.Y, PaintGate);
        c.At(StageLayout.Bounds.Left, 0, PaintClouds);
        c.At(StageLayout.Bounds.Right, 0, PaintClouds);
        c.Restore();
    }

    private void PaintBeyond()
    {
        c.DrawColor(_colors.Beyond);
        // The shore never comes nearer the centre than 415 (458 - 30 - 13), so only the outer
        // strips need marks, and the land covers strays.
        Texture(-720, -420, 74, theme.DrawBeyondMark);
        Texture(420, 720, 74, theme.DrawBeyondMark);
    }

    private void PaintBank(SKPath land)
    {
        // The bank flares as it drops, so that it shows along the whole edge and not only under the headlands.
        const float Flare = 1.045f;
        c.Save();
        c.Translate(0, StageLayout.BankHeight);
        c.Scale(Flare, 1);
        // The fill that follows hides the inner half of both strokes, leaving about 29 of faint
        // fringe and 12 of solid outside the bank.
        c.DrawPath(land, Pen.Stroke(_colors.Fringe.WithAlpha(90), 58));
        c.DrawPath(land, Pen.Stroke(_colors.Fringe, 24));
        c.DrawPath(land, Pen.Fill(_colors.Bank.Shade(.82f)));
        c.DrawPath(land, Pen.Stroke(_colors.Bank.Mix(Ink, .65f), 5));
        c.Restore();
        c.At(0, StageLayout.BankHeight / 2, () => c.DrawPath(land, Pen.Stroke(_colors.Bank, 22)));
    }

    private void PaintGround(SKPath land)
    {
        c.DrawPath(land, Pen.Fill(_colors.Ground));
        c.Save();
        c.ClipPath(land);
        Texture(-480, 480, 240, (_, _) => PaintPatch());
        Texture(-480, 480, 96, theme.DrawGroundMark);
        // Inside the clip only the inner 12 of this stroke's 24 show, as a light rim; the outline
        // waits for Restore to keep its full width.
        c.DrawPath(land, Pen.Stroke(_colors.Ground.Mix(White, .25f), 24));
        c.Restore();
        c.DrawPath(land, Pen.Stroke(_colors.Bank.Mix(Ink, .55f), 5));
    }

    private void PaintPatch() => c.Shape(
        "M-90-34H30C56-34 56-8 36-6H96C126-6 126 30 96 30H-30C-52 30-54 8-38 4H-90C-120 4-120-34-90-34Z",
        _random.Next(2) == 0 ? _colors.Ground.Mix(White, .11f) : _colors.Ground.Mix(_colors.Bank, .11f), 0);

    /// <summary>One mark somewhere in each square of a grid: even, but without rows that the eye could follow.</summary>
    private void Texture(int left, int right, int spacing, Action<SKCanvas, Random> mark)
    {
        for (float y = StageLayout.Bounds.Top; y < StageLayout.Bounds.Bottom; y += spacing)
        {
            for (int x = left; x < right; x += spacing)
            {
                // Place, size and flip take their random numbers before the mark takes its own.
                // With a spacing of 96, the square at x 0 gets its mark between 0 and 95.
                c.At(x + _random.Next(spacing), y + _random.Next(spacing), () => mark(c, _random),
                    .75f + .45f * _random.NextSingle(), flip: _random.Next(2) == 0);
            }
        }
    }

    private void PaintRoad()
    {
        var road = layout.Road;
        // Each stroke is narrower than the last: 140, 122 and 104 leave a verge and a kerb of 9 on
        // either side.
        road.Stroke(c, _colors.Verge, Road.Width + 30);
        road.Stroke(c, _colors.Kerb, Road.Width + 12);
        road.Stroke(c, _colors.Road, Road.Width - 6);
        theme.DrawPaving(c, road, _random);
    }

    private void PaintPad()
    {
        const string Slab = "M-57-2L-46-16L-16-23L22-22L48-15L58 0L47 15L18 22L-20 22L-47 14Z";
        var edge = _colors.Pad.Mix(Ink, .62f);
        c.Oval(0, 12, 66, 26, Ink.WithAlpha(35), 0);
        c.At(0, 9, () => PaintLayer(_colors.Pad.Shade(.74f)));
        PaintLayer(_colors.Pad);
        // The uprights are 9 long because the lower slab lies 9 down; change both together.
        c.Line("M-47 14V23M-20 22V31M18 22V31M47 15V24M-57-2V7M58 0V9", edge, 3);
        c.Line("M-45-5L-39-11L-16-16", White.WithAlpha(170), 4);
        c.Line("M36-15L27-8L31-3M-22 18L-17 11", _colors.Pad.Shade(.8f), 3);

        void PaintLayer(SKColor stone)
        {
            c.Shape(Slab, stone, 0);
            c.Line(Slab, edge, 4);
        }
    }

    /// <summary>A haze of the ground's colour makes scenery recede, so that only what moves has the full black of the ink.</summary>
    private void PaintScenery()
    {
        // In a layer of its own, SrcATop tints only the pixels that scenery covers; straight on
        // the canvas the haze would tint the ground and road too.
        c.SaveLayer();
        foreach (var place in layout.Scatter(theme.Props, _random)) PaintProp(place);
        c.DrawColor(_colors.Ground.WithAlpha(40), SKBlendMode.SrcATop);
        c.Restore();
    }

    private void PaintProp(PlacedProp place) => c.At(place.Position.X, place.Position.Y, () =>
    {
        if (!place.Prop.IsFlat) c.Oval(0, 1, place.Prop.Width * .46f, place.Prop.Width * .13f, Ink.WithAlpha(42), 0);
        place.Prop.Draw(c);
    }, place.Scale, flip: place.IsMirrored);

    private void PaintGate()
    {
        c.Oval(0, 42, 138, 22, Ink.WithAlpha(42), 0);
        theme.DrawGate(c);
    }

    /// <summary>The same bank of cloud stands on both edges of every stage, so that neighbours' halves make a whole.</summary>
    private void PaintClouds()
    {
        var random = new Random(1);
        foreach (var (color, spread) in CloudLayers)
        {
            for (float y = StageLayout.Bounds.Bottom + 40; y > StageLayout.Bounds.Top - 90; y -= 84)
            {
                foreach (int side in (int[])[-1, 1])
                {
                    // Puffs reach at most 84 + 20 + 73 = 177 inward from the picture's edge.
                    float x = side * (spread + random.Next(-20, 21)), middle = y + random.Next(-26, 27), radius = random.Next(52, 74);
                    c.Disc(x, middle + 11, radius, color.Mix(Ascendite, .16f).Shade(.95f), 0);
                    c.Disc(x, middle, radius - 2, color, 0);
                }
            }
        }
    }
}
