/*
 * Checks the drawn fighters and weapon effects: that levels can be told apart, that keys find
 * their pictures and that no picture is empty or cut by its bounds. SpriteCheck.Faults does the
 * last for the pairs of name and sprite that it is given. Effects gathers the effect pictures
 * once, for both the check and the contact sheets. The sheets assert nothing; they are there to be
 * looked at.
 */
using Art;
using SkiaSharp;
using Testing;

namespace Tests;

public sealed class FighterArtTests
{
    /// <summary>
    /// The colour behind the sheets and behind the compared portraits.
    /// </summary>
    private static readonly SKColor Grass = 0xFF9BD770;
    private static readonly int[] Levels = [.. Enumerable.Range(1, FighterArt.LevelCount)];
    private static readonly int[] Types = [.. Enumerable.Range(1, FighterArt.TypeCount)];

    [Fact]
    public void EveryLevelLooksUnlikeEveryOther()
    {
        const int noticeablePixels = 400;
        var pictures = Levels.Select(level => Pixels(FighterArt.Portrait(level))).ToArray();

        // Levels count from 1 and arrays from 0, so Levels[one..] begins with the level after this
        // one and each pair is compared once. A pair is alike if no more than 400 pixels differ;
        // Skip and Any stop counting at the 401st.
        var alike =
            from one in Levels
            from other in Levels[one..]
            where !pictures[one - 1].Where((pixel, i) => pixel != pictures[other - 1][i]).Skip(noticeablePixels).Any()
            select (one, other);

        Assert.Empty(alike);
    }

    [Fact]
    public void EveryKeyResolvesToPicturesThatTheirBoundsDoNotCut()
    {
        (string Name, int Frames)[] pictures =
            [("portrait", 1), ("body", 1), ("legs", 1), ("attack-legs", 1), ("idle", 8), ("attack", 8)];
        var keys = Levels.SelectMany(level => pictures.Select(p => (Key: $"fighter/{level}/{p.Name}", p.Frames))).ToList();

        Assert.All(keys, key => Assert.Equal(key.Frames, ArtCatalog.Frames(key.Key).Count));
        // A frame may occur more than once in a movement; Distinct checks it once.
        Assert.Empty(SpriteCheck.Faults(
            keys.SelectMany(key => ArtCatalog.Frames(key.Key).Distinct().Select(frame => (key.Key, frame)))));
    }

    /// <summary>
    /// Keys here lack the leading "fighter". They fail by a level with no picture, a level that is
    /// no number, an unknown picture, and a missing picture name.
    /// </summary>
    [Theory]
    [InlineData("0/idle")]
    [InlineData("101/idle")]
    [InlineData("one/idle")]
    [InlineData("1/dance")]
    [InlineData("1")]
    public void AnUnknownKeyFindsNothing(string key) => Assert.Null(FighterArt.Find(key.Split('/')));

    [Fact]
    public void NoEffectIsEmptyOrCut() =>
        Assert.Empty(SpriteCheck.Faults(Effects().SelectMany(effect => effect.Frames.Select(frame => (effect.Name, frame)))));

    [Fact]
    public void WritesTheContactSheets()
    {
        var fighters = new ContactSheet(10, 220, 250) { Background = Grass };
        foreach (int level in Levels) fighters.Add($"{level}", FighterArt.Portrait(level));
        fighters.Save("fighters");

        // Nine columns give each type a row of its own: one idle picture and eight attack frames.
        var attacks = new ContactSheet(9, 250, 200) { Background = Grass };
        foreach (int type in Types)
        {
            int level = type * FighterArt.LevelsPerType - 1;
            attacks.Add($"{level} idle", Staged(FighterArt.Legs(level), FighterArt.Idle(level)[4]));
            foreach (var (index, body) in FighterArt.Attack(level).Index())
            {
                // The strike has frames only from StrikeFrame on. Its first belongs to that index,
                // so WeaponArt.Strike must have a sprite for each attack frame that is left.
                int sinceStrike = index - FighterArt.StrikeFrame;
                Sprite[] strike = sinceStrike < 0 ? [] : [WeaponArt.Strike(type)[sinceStrike]];
                attacks.Add($"{index}", Staged([FighterArt.AttackLegs(level), body, .. strike]));
            }
        }

        attacks.Save("attacks");

        var effects = new ContactSheet(16, 150, 150) { Background = Grass, Scale = .65f };
        // Strikes are left out because the attack sheet already shows them on the fighter.
        foreach (var (name, frames) in Effects().Where(effect => !effect.Name.StartsWith("strike")))
        {
            foreach (var frame in frames) effects.Add(name, frame);
        }

        effects.Save("effects");
    }

    /// <summary>
    /// OfType drops nulls, so a type without a projectile adds no entry. A new effect must be
    /// listed here to be checked.
    /// </summary>
    private static IEnumerable<(string Name, IReadOnlyList<Sprite> Frames)> Effects() =>
    [
        .. Types.Select(type => ($"strike {type}", WeaponArt.Strike(type))),
        .. Types.Select(type => ($"impact {type}", WeaponArt.Impact(type))),
        .. Types.Select(type => ($"sector {type}", WeaponArt.Sector(type))),
        ("projectile", [.. Types.Select(WeaponArt.Projectile).OfType<Sprite>()]),
        ("black hole", [.. WeaponArt.BlackHoleOpening, .. WeaponArt.BlackHoleTurning, .. WeaponArt.BlackHoleClosing]),
        ("burning", EffectArt.BurningAura),
        ("merge", [.. EffectArt.MergePending, EffectArt.Star, EffectArt.Smoke]),
        ("gem", [EffectArt.SmallGem, EffectArt.BigGem]),
        ("health", [EffectArt.HealthBarBack, EffectArt.HealthBarFill]),
        ("shadow", [FighterArt.Shadow]),
    ];

    /// <summary>Layers on one pivot in a frame of fixed size, so that a row of them reads as a movement.</summary>
    private static Sprite Staged(params Sprite[] layers) => new(new SKRect(-150, -280, 230, 24), c =>
    {
        // Layers are painted in the order given, each over the one before, with the shadow beneath
        // them all.
        FighterArt.Shadow.Paint(c);
        foreach (var layer in layers) layer.Paint(c);
    });

    /// <summary>
    /// The sprite's pivot goes to the middle, 10 above the lower edge. What falls outside 240 by
    /// 260 is not compared. Both pictures of a pair have the same size, so their pixels match by
    /// index.
    /// </summary>
    private static SKColor[] Pixels(Sprite sprite)
    {
        using var bitmap = new SKBitmap(240, 260);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Grass);
        canvas.Translate(120, 250);
        sprite.Paint(canvas);
        return bitmap.Pixels;
    }
}
