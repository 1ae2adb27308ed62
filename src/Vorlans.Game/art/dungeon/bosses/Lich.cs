/*
 * Paints a hovering figure whose robe, staff, arms and hood rise and sink as one. DrawBody first
 * moves the canvas, then works from the robe forward to the head. DrawSoulFire is shared by the
 * staff and the open hand, with position and scale passed in. Swell swings the robe and stirs the
 * fires, and Sway lifts the body and tilts the head.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A floating robe with a skull in its hood and a soul on its staff.</summary>
internal sealed record Lich(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        // Boss.Draw has already painted the shadow, so it stays on the ground while the rest moves
        // up to 9 either way. Its Restore then drops this shift.
        c.Translate(0, 9 * breath.Sway);
        c.Glow(10, -80, 110, Trim.WithAlpha(170));
        // The robe's top edge is its origin, so the hem swings and the shoulders hold.
        c.At(0, -320, () => DrawRobe(c), degrees: 2.5f * breath.Swell);
        c.Limb("M-176-40L-186-400", Wood.Shade(.7f), 13);
        c.Limb("M-186-390Q-232-410-220-456M-186-390Q-140-410-152-456", Gold, 9);
        DrawSoulFire(c, -186, -458, 1 + .1f * breath.Swell);
        c.Mass("M-60-320Q-110-290-160-280L-150-180Q-90-210-56-240Z", FarSkin, 16);
        c.Fist(-180, -252, 24, Anatomy.Bone);
        c.Limb("M168-256L200-262M200-262L226-280M200-262L204-288M190-260L180-286", Anatomy.Bone, 9);
        c.Mass("M60-326Q120-300 172-286L160-176Q100-206 60-240Z", Skin, 16);
        DrawSoulFire(c, 204, -346 + 8 * breath.Swell, .8f);
        c.Mass("M-110-300L-128-384-60-350H64L134-386 114-300 0-256Z", FarSkin, 14);
        c.At(-4, -270, () => c.Emboss(Outlines.Rosette(2, 30, 22), Trim));
        c.At(-6, -386, () => DrawHead(c), degrees: 2 * breath.Sway);
    }

    private void DrawRobe(SKCanvas c)
    {
        c.Mass("M-70 0H70Q110 140 164 256L112 236 96 284 50 244 14 292-22 244-72 280-84 232-132 250Q-90 130-70 0Z", Skin, 32);
        c.Shape("M-26 30H20L34 214-4 244-42 214Z", Night);
        c.Line("M-4 104L10 122-4 140-18 122ZM-18 164L-4 176 10 164M-18 188L-4 200 10 188", Trim, 6);
        c.Line("M70 130L92 206M-68 140L-80 196", FarSkin, 7);
    }

    private void DrawHead(SKCanvas c)
    {
        c.Mass("M-84 30C-96-60-30-110 60-112Q50-90 66-70C110 0 90 84-4 88Q-74 80-84 30Z", Skin, 20);
        c.Oval(-12, 12, 60, 62, Ink, 0);
        c.At(-14, 18, () => BattleDrawings.Skull(c, Anatomy.Bone), 1.25f);
        // These points are in the head's coordinates, not the skull's. Moving or scaling the skull
        // above means setting them again.
        foreach (var x in new[] { -34, 3 })
        {
            c.Glow(x, 16, 24, Trim);
            c.Disc(x, 16, 5, White, 0);
        }

        Headgear(c, 2, -76, .95f);
    }

    private void DrawSoulFire(SKCanvas c, float x, float y, float scale)
    {
        // The glow is drawn outside the scaled group, so its radius is multiplied by hand: 64 for
        // the hand's fire at .8.
        c.Glow(x, y, 80 * scale, Trim);
        c.At(x, y, () => BattleDrawings.Flame(c, Trim, Trim.Mix(White, .6f)), scale);
    }
}
