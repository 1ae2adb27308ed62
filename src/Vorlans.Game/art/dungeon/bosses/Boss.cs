using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A body in two colours. It breathes, casts a shadow and wears what its rank gives it.</summary>
internal abstract record Boss(SKColor Skin, SKColor Trim)
{
    public BossRank Rank { get; init; }

    protected SKColor FarSkin => Skin.Shade(.78f);

    protected SKColor Iris => Rank switch { BossRank.Beast => Gold, BossRank.Warlord => Fire, _ => 0xFFFF4FA3 };

    public void Draw(SKCanvas c, Breath breath)
    {
        c.Oval(0, 0, 220, 32, Ink.WithAlpha(70), 0);
        if (Rank == BossRank.Warlord) Regalia.Banner(c, Trim, breath);
        if (Rank == BossRank.Sovereign) Regalia.Halo(c, Trim, breath);
        c.Save();
        c.Scale(1 - .012f * breath.Swell, 1 + .02f * breath.Swell);
        DrawBody(c, breath);
        c.Restore();
    }

    protected abstract void DrawBody(SKCanvas c, Breath breath);

    /// <summary>Puts the rank's headgear on the top of a head. At scale 1 it fits a head 150 wide.</summary>
    protected void Headgear(SKCanvas c, float x, float y, float scale = 1, float degrees = 0)
    {
        if (Rank == BossRank.Warlord) c.At(x, y, () => Regalia.Helm(c), scale, degrees);
        if (Rank == BossRank.Sovereign) c.At(x, y, () => Regalia.Crown(c), scale, degrees);
    }

    /// <summary>A pair of scowling eyes around a point.</summary>
    protected void Eyes(SKCanvas c, float x, float y, float radius, float spread)
    {
        c.Eye(x - spread, y, radius * .9f, Iris, FarSkin, slant: 20);
        c.Eye(x + spread, y, radius, Iris, FarSkin, slant: -20);
    }

    /// <summary>A horned reptile's head, about 220 long, on a neck that ends at the origin.</summary>
    protected void ReptileHead(SKCanvas c, float gape)
    {
        c.Mass("M20-48Q70-58 92-104 108-40 52-12Z", Anatomy.Bone, 10);
        c.Mass("M44-20L98-14 70 8 90 36 36 34Z", Trim, 10);
        c.Shape("M20 0L-112 6Q-80 26-96 44L20 40Z", Anatomy.Throat);
        c.At(20, 16, () =>
        {
            c.Shape("M-126 10L-118-16-104 10ZM-94 10L-86-10-74 10Z", White, 5);
            c.Mass("M20-6L-134 6Q-136 36-100 38L-10 40Q26 30 20-6Z", FarSkin, 12);
        }, degrees: -gape);
        c.Shape("M-122 8L-111 38-98 8ZM-84 8L-74 32-63 8ZM-52 8L-44 27-35 8Z", White, 5);
        c.Mass("M56 8C70-76-30-88-62-44L-108-42Q-140-54-142-18-142 14-116 14L-20 12Q30 52 56 8Z", Skin, 16);
        c.Oval(-118, -23, 6, 8, Ink, 0);
        c.Eye(-20, -28, 23, Iris, FarSkin, slant: -24);
    }
}
