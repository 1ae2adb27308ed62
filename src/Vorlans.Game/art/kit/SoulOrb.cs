/*
 * Paints the parts of a round gauge as separate sprites, to be stacked by whoever shows them. All
 * but Souls share one square of 544 units drawn around its centre, so they line up when shown at
 * the same size. Souls is cut to its own circle, 452 across.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>The round gauge that sacrifices fill, in layers from the back.</summary>
public static class SoulOrb
{
    /// <summary>How far <see cref="Souls"/> lies inside the other layers, so that the first of a fill is not under the rim.</summary>
    public const float RimShare = (Size / 2 - InnerRadius) / Size;

    private const float Radius = 250;
    private const float InnerRadius = Radius - 24;
    private const float Size = 2 * Radius + 44;
    private static readonly SKColor SoulColor = 0xFF5FE3C8;

    public static readonly Sprite Glass = Layer(c => c.Disc(0, 0, Radius, Night, 0));

    public static readonly Sprite Souls = new(2 * InnerRadius, 2 * InnerRadius, c =>
    {
        c.Disc(0, 0, InnerRadius, SoulColor.Shade(.8f), 0);
        c.Glow(0, 30, Radius - 30, SoulColor.Mix(White, .4f));
        // The remainders scatter the bubbles without chance: for i = 3 the distance is 90 + 111 =
        // 201 and the radius 7 + 3 = 10, still inside the 226 of the disc.
        for (int i = 0; i < 14; i++)
            c.At(0, 0, () => c.Disc(90 + i * 37 % 120, 0, 7 + i * 5 % 12, White.WithAlpha(110), 0), degrees: i * 137);
    });

    public static readonly Sprite Rim = Layer(c =>
    {
        c.Line("M-190-70Q-160-160-70-192", White.WithAlpha(120), 22);
        // This stroke covers radii 224 to 268, so it hides the edge of Souls at 226.
        c.DrawCircle(0, 0, Radius - 4, Pen.Stroke(Ink, 44));
        c.DrawCircle(0, 0, Radius - 4, Pen.Stroke(Gold, 22));
        for (int i = 0; i < 8; i++) c.At(0, 0, () => c.Disc(0, 4 - Radius, 18, Ascendite, 8), degrees: i * 45);
    });

    public static readonly Sprite Flare = Layer(c => c.Disc(0, 0, Radius + 20, White, 0));

    public static readonly Sprite Halo = Layer(c => c.Glow(0, 0, Radius, SoulColor.WithAlpha(200)));

    public static readonly Sprite Shockwave = Layer(c => c.DrawCircle(0, 0, Radius, Pen.Stroke(SoulColor.Mix(White, .6f), 16)));

    private static Sprite Layer(Action<SKCanvas> paint) => new(Size, Size, paint);
}
