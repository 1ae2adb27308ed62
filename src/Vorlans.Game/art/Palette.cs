using SkiaSharp;

namespace Art;

/// <summary>The colours that the whole game shares: flat and warm, under one dark ink.</summary>
public static class Palette
{
    public static readonly SKColor
        Ink = 0xFF2B2440,
        Night = 0xFF3D3560,
        Dusk = 0xFF5B5188,
        Grey = 0xFFB9B2C6,
        Sand = 0xFFF0DDB5,
        Paper = 0xFFFFF6E3,
        White = 0xFFFFFFFF,
        Gold = 0xFFFFC83D,
        Ascendite = 0xFFC27BFF,
        Diamond = 0xFF5CD6FF,
        Go = 0xFF5FCB6B,
        Leaf = 0xFF2E8B47,
        Fire = 0xFFFF7043,
        Alarm = 0xFFD23C3C,
        Sky = 0xFF54A8F0,
        Steel = 0xFFE4ECF5,
        Wood = 0xFFB9793F;

    /// <summary>Darkens toward violet rather than black, which keeps shadows warm. 1 leaves the colour as it is.</summary>
    public static SKColor Shade(this SKColor color, float light) => new(
        (byte)(color.Red * light),
        (byte)(color.Green * light),
        (byte)(color.Blue * (light + 1) / 2 * MathF.Sqrt(light)),
        color.Alpha);

    /// <summary>The colour that lies the given share of the way to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);

        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, share);
    }
}
