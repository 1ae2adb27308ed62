using System.Globalization;
using Art.Fighters;
using SkiaSharp;

namespace Art;

/// <summary>The pictures of the hundred fighter levels. All of them face right and have their pivot between the feet.</summary>
public static class FighterArt
{
    public const int TypeCount = 20;
    public const int LevelsPerType = 5;
    public const int LevelCount = TypeCount * LevelsPerType;

    /// <summary>The attack frame on which the blow lands or the shot leaves.</summary>
    public const int StrikeFrame = 4;

    /// <summary>How far above the pivot the body meets the legs: the point to turn the body about.</summary>
    public const float HipHeight = 50;

    private static readonly FighterSprites?[] Levels = new FighterSprites[LevelCount];

    public static Sprite Shadow { get; } = new(100, 30, c => c.Oval(0, 0, 48, 13, Palette.Ink.WithAlpha(60), 0));

    /// <summary>The whole figure, for cards and lists.</summary>
    public static Sprite Portrait(int level) => Of(level).Portrait;

    public static Sprite Body(int level) => Idle(level)[0];

    public static Sprite Legs(int level) => Of(level).Legs;

    public static Sprite AttackLegs(int level) => Of(level).AttackLegs;

    public static IReadOnlyList<Sprite> Idle(int level) => Of(level).Idle;

    public static IReadOnlyList<Sprite> Attack(int level) => Of(level).Attack;

    public static int TypeOf(int level) => (level - 1) / LevelsPerType + 1;

    /// <summary>The colour that a type is known by.</summary>
    public static SKColor Color(int type) => Wardrobe.Dress(type).Color;

    /// <summary>Where the weapon's tip is on the strike frame, measured from the feet with y pointing up.</summary>
    public static Vector2 Muzzle(int type)
    {
        var outfit = Wardrobe.Dress(type);
        var tip = outfit.Motion.Strike.OnWeapon(outfit.Tip);
        return new Vector2(tip.X, HipHeight - tip.Y);
    }

    /// <summary>The frames for a level and a picture's name, or null when there are none.</summary>
    public static IReadOnlyList<Sprite>? Find(string[] path)
    {
        if (path is not [var number, var picture]) return null;
        if (!int.TryParse(number, CultureInfo.InvariantCulture, out int level) || level is < 1 or > LevelCount) return null;

        return picture switch
        {
            "portrait" => [Portrait(level)],
            "body" => [Body(level)],
            "legs" => [Legs(level)],
            "attack-legs" => [AttackLegs(level)],
            "idle" => Idle(level),
            "attack" => Attack(level),
            _ => null,
        };
    }

    private static FighterSprites Of(int level) =>
        Levels[level - 1] ??= new FighterSprites(Wardrobe.Dress(TypeOf(level), rank: (level - 1) % LevelsPerType + 1));
}
