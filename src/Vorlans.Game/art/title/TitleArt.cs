using Art.Backdrops;
using Art.Title;
using SkiaSharp;

namespace Art;

/// <summary>The game's face. Both pictures have a centre pivot.</summary>
public static class TitleArt
{
    /// <summary>Fills the screen. Its lowest 420 units are dark and plain, for a spinner and a line of light text.</summary>
    public static readonly Sprite Picture = Staging.Backdrop(1080, 1920, TitleScene.Draw);

    public static readonly Sprite WindowIcon = new(256, 256, DrawWindowIcon);

    private static void DrawWindowIcon(SKCanvas c)
    {
        var tile = Outlines.Box(-120, -120, 240, 240, 54);
        c.Within(tile, () =>
        {
            c.Wash(new(-120, -120, 120, 120), Palette.Sky, 0xFFA8E4FF);
            TitleScene.DrawRays(c, Palette.White.WithAlpha(60));
            c.Stamp(Icons.Sword, 52, -14, 1.75f, -28);
            c.Emboss("M-92 130C-90 40 46 40 48 130Z", Palette.Night, 8, 14);
            c.At(-20, 4, () => Logo.DrawMascot(c), .86f);
        });
        c.Line(tile, Palette.Ink, 10);
    }
}
