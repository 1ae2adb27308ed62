using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>The sliced shapes that controls are cut from. Each is made once for a colour.</summary>
public static class Plates
{
    /// <summary>How far a key's face stands above its lip.</summary>
    public const float Lip = 12;

    public const float PressedLip = 4;

    private const float Middle = 12;

    private static readonly Dictionary<(string Kind, SKColor Color, float Radius, float Detail), Sprite> Made = [];

    /// <summary>A rounded box in an ink outline; an outline of 0 leaves it flat.</summary>
    public static Sprite Box(SKColor color, float radius = 28, float outline = Pen.Outline) =>
        Plate(("box", color, radius, outline), radius + 2, (c, side) =>
            c.Box(outline / 2, outline / 2, side - outline, side - outline, radius - outline / 2, color, outline));

    /// <summary>A raised face over a darker lip.</summary>
    public static Sprite Key(SKColor color, float radius = 28, bool isPressed = false)
    {
        const float Inset = Pen.Outline / 2;
        float lip = isPressed ? PressedLip : Lip, top = Inset + Lip - lip;
        return Plate(("key", color, radius, lip), radius + Lip, (c, side) =>
        {
            float width = side - 2 * Inset, height = side - Inset - top, corner = radius - Inset;
            c.Box(Inset, top, width, height, corner, color.Shade(.74f), 0);
            c.Box(Inset, top, width, height - lip, corner, color, 0);
            c.Box(radius * .7f, top + 9, side - radius * 1.4f, 8, 4, White.WithAlpha(90), 0);
            c.DrawRoundRect(Inset, top, width, height, corner, corner, Pen.Stroke(Ink, Pen.Outline));
        });
    }

    private static Sprite Plate((string, SKColor, float, float) key, float border, Action<SKCanvas, float> paint)
    {
        if (Made.TryGetValue(key, out var plate)) return plate;
        float side = 2 * border + Middle;
        return Made[key] = new Sprite(SKRect.Create(side, side), c => paint(c, side)) { Border = border };
    }
}
