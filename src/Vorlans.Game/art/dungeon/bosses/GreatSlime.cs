/*
 * Paints a translucent-looking mound whose single outline is both the body and the bounds of what
 * floats inside it. DrawBody leans the canvas, fills the body, has DrawSwallowed paint the
 * contents, and then adds shine, face, a small slime and headgear on top.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A hill of jelly, with what is left of earlier parties inside it.</summary>
internal sealed record GreatSlime(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    private const string Jelly =
        "M-215-50C-230-210-150-420 0-420S230-210 215-50Q256 0 180 2 140 18 90 4 30 20-30 4-100 20-160 2-256 4-215-50Z";

    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        // The ground at y = 0 stays still while the top, at -420, shifts by up to 10.5.
        // Boss.Draw's Restore undoes the skew.
        c.Skew(.025f * breath.Sway, 0);
        c.Stamp(Icons.Sword, 160, -346, 1.7f, 176);
        c.Mass(Jelly, Skin, 44);
        c.Within(Jelly, () => DrawSwallowed(c, breath));
        c.Line("M-150-290Q-126-350-76-374M-166-250v.1", White.WithAlpha(210), 18);
        Eyes(c, -46, -252, 44, 60);
        c.Maw(-44, -170, 1.15f, breath.Sway);
        c.At(-196, -26, () => BattleDrawings.Slime(c, Skin), 1.15f + .06f * breath.Sway);
        Headgear(c, 0, -408, 1.15f, 4);
    }

    private void DrawSwallowed(SKCanvas c, Breath breath)
    {
        c.At(128, -124 + 8 * breath.Sway, () => BattleDrawings.Skull(c, Trim), .95f, 22);
        c.Stamp(Icons.Gold, 62, -52 - 5 * breath.Sway, .5f, -20);
        c.Disc(112, -96, 104, Skin.WithAlpha(120), 0);
        // The float division matters: 11 / 10f lags by 1.1 loops, so that bubble trails by a
        // tenth. Whole numbers would put all five in step.
        foreach (var (x, y, radius) in new[] { (124, -250, 20), (158, -206, 11), (84, -320, 12), (-150, -104, 15), (-70, -44, 11) })
        {
            c.Disc(x, y + 9 * breath.Lagging(radius / 10f), radius, Trim.WithAlpha(190), 0);
        }
    }
}
