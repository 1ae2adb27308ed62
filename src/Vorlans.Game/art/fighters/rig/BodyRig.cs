/*
 * Paints the upper body back to front, since later strokes cover earlier ones: back, far arm,
 * torso, near arm, weapon, head, then the off hand. Paint first moves the origin to the hip, the
 * point from which Pose measures. Hands are placed directly in that space, while torso, head and
 * gear are drawn in frames that lean and sink with the spine. The outfit supplies colours and its
 * own parts at fixed moments in this order.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Poses a fighter from the hip upward and dresses it.</summary>
internal static class BodyRig
{
    private const float NeckHeight = 48, HeadRadius = 33, ArmBone = 25;

    private static readonly Vector2 NearShoulder = new(-8, -39), FarShoulder = new(7, -39);

    public static void Paint(SKCanvas c, Outfit outfit, Pose pose) => c.At(0, -FighterArt.HipHeight, () =>
    {
        // A second grip overrides the pose's OffHand: the point is turned by the weapon's angle,
        // so the hand stays on the weapon as it swings.
        var offHand = outfit.SecondGrip is { } grip ? pose.OnWeapon(grip) : pose.OffHand;

        // A gun is held between the arms: the near one lies over it, and the far one reaches past it for the barrel.
        bool shouldersGun = outfit.SecondGrip?.X > 0;

        OnNeck(() => outfit.Back(c, pose));
        OnHead(() => outfit.BehindHead(c, pose));
        // The far arm usually holds the weapon. With a gun the arms trade hands, and the near arm
        // waits until the weapon is drawn.
        Arm(c, pose.OnTorso(FarShoulder), shouldersGun ? offHand : pose.Hand);
        OnNeck(() => Torso(c, outfit));
        if (!shouldersGun) NearArm(offHand);
        c.At(pose.Hand.X, pose.Hand.Y, () => Weapon(c, outfit, pose), degrees: pose.Angle);
        if (shouldersGun) NearArm(pose.Hand);
        Glove(c, outfit, pose.Hand);
        OnHead(() => Head(c, outfit, pose));
        Glove(c, outfit, offHand);
        c.At(offHand.X, offHand.Y, () => outfit.OffHand(c));

        void NearArm(Vector2 hand)
        {
            Arm(c, pose.OnTorso(NearShoulder), hand);
            if (outfit.Rank >= 3) OnNeck(() => ShoulderGuard(c, outfit));
        }

        // Leaning about the hip before climbing the spine mirrors Pose.OnTorso, which places the
        // shoulders. If the two disagree, the arms come away from the torso.
        void OnNeck(Action draw) => c.At(0, pose.Dip, () => c.At(0, -NeckHeight, draw), degrees: pose.Lean);

        // The head tips back against the lean, so that the eyes stay on the target.
        void OnHead(Action draw) => OnNeck(() => c.At(2, -HeadRadius, draw, degrees: -pose.Lean * .45f));
    });

    private static void Arm(SKCanvas c, Vector2 shoulder, Vector2 hand)
    {
        var reach = hand - shoulder;
        // The elbow sits off the midpoint of two equal bones, by Pythagoras. A reach of 30 gives
        // sqrt(625 - 225) = 20, flattened to 16 by the .8. Beyond a reach of 50 the Max avoids the
        // root of a negative number, and the arm is simply drawn straight.
        float bend = MathF.Sqrt(MathF.Max(0, ArmBone * ArmBone - reach.LengthSquared() / 4));
        var elbow = shoulder + reach / 2 + Vector2.Normalize(new Vector2(-reach.Y, reach.X)) * bend * .8f;
        c.Limb(shoulder, elbow, hand);
    }

    private static void Glove(SKCanvas c, Outfit outfit, Vector2 hand) =>
        c.Disc(hand.X, hand.Y, 7.5f, outfit.Rank >= 2 ? outfit.Trim : White, 4.5f);

    private static void Torso(SKCanvas c, Outfit outfit)
    {
        switch (outfit.Garb)
        {
            case Garb.Loincloth:
                // The bare body is a limb from neck to hip, so its length of 48 has to match
                // NeckHeight.
                c.Limb(new(0, 0), new(0, 24), new(0, 48));
                c.Solid("M-14 38H14L19 60L9 56L2 64L-7 56L-19 60Z", outfit.Cloth);
                break;
            case Garb.Tunic:
                c.Solid("M-12 0H12Q17 18 13 38L19 57Q0 64-19 57L-13 38Q-17 18-12 0Z", outfit.Cloth);
                break;
            case Garb.Armor:
                c.Solid("M-13 36H13L22 59L5 63L0 54L-5 63L-22 59Z", outfit.Color);
                c.Solid("M-14 0H14Q23 20 12 40H-12Q-21 20-14 0Z", outfit.Cloth);
                break;
            case Garb.Robe:
                c.Solid("M-12 0H12Q14 40 29 72Q0 84-31 72Q-15 40-12 0Z", outfit.Cloth);
                c.Line("M-24 68Q0 77 22 68", outfit.Trim, 4);
                break;
        }

        if (outfit.Rank >= 2)
        {
            c.Box(-16, 35, 32, 9, 3, Wood.Shade(.7f), 4);
            c.Box(-2, 33, 12, 13, 3, outfit.Trim, 3.5f);
        }

        outfit.Chest(c);
    }

    private static void ShoulderGuard(SKCanvas c, Outfit outfit)
    {
        if (outfit.IsMaster) c.Shape("M-26 13L-43-3L-18 0Z", Paper, 3.5f);
        c.Solid("M-29 19C-31-4-2-6 0 11Q-12 21-29 19Z", outfit.Trim, 4.5f);
    }

    private static void Weapon(SKCanvas c, Outfit outfit, Pose pose)
    {
        var tip = outfit.Tip;
        if (outfit.IsMaster) c.Glow(tip.X, tip.Y, 36, outfit.Magic.WithAlpha(170));
        outfit.Weapon(c, pose);
        if (!outfit.IsMaster) return;

        // The two sparkles twinkle in turn: over a breath, Flutter goes from 0 to .35, the upper
        // shrinks from 11 to 6.8 and the lower grows from 6 to 8.1. Full Effort holds the upper at
        // 11.
        c.Sparkle(tip.X + 16, tip.Y - 26, 11 - 12 * pose.Flutter * (1 - pose.Effort), White);
        c.Sparkle(tip.X + 22, tip.Y + 22, 6 + 6 * pose.Flutter, White);
    }

    private static void Head(SKCanvas c, Outfit outfit, Pose pose)
    {
        c.Ball(0, 0, HeadRadius, outfit.Skin, 6.5f);
        bool eyesGlow = outfit.Eyes != Ink;
        foreach (float x in (float[])[4, 20])
        {
            if (eyesGlow) c.Glow(x, 6, 14, outfit.Eyes.WithAlpha(170));
            c.Oval(x, 6, 4.2f, 7 - 1.5f * pose.Effort, outfit.Eyes, 0);
            c.Disc(x + 1, 3.5f, 1.6f, White, 0);
        }

        // Spent is tested as well because the Draw strike has an Effort of 0 and would otherwise
        // lose its frown.
        if (pose.Effort > .5f || pose.Spent) c.Line("M-3-5L9 0M27-5L16 0", outfit.Eyes, 3.5f);
        if (outfit.Skin == White) CheekAndMouth(c, pose);
        outfit.Headgear(c, pose);
    }

    private static void CheekAndMouth(SKCanvas c, Pose pose)
    {
        c.Oval(-7, 16, 6, 3.5f, Fire.WithAlpha(80), 0);
        if (pose.Spent) c.Shape("M6 17H18Q18 26 12 26Q6 26 6 17Z", Alarm, 3);
        else c.Line(pose.Effort > .5f ? "M8 20H16" : "M8 19Q12 22 16 18", Ink, 3);
    }
}
