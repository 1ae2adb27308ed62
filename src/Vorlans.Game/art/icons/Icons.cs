/*
 * Keeps the shared icons as static sprites, each made from a painter in one of the drawing
 * classes. Find serves the icons that are looked up by a path and kept in tables of their own,
 * such as relics, quests and skills. Stamp and Marked build new pictures out of finished sprites.
 * Field order matters here: static initialisers run from top to bottom, and the packs read Gold,
 * Ascendite and Diamond, so those three must stay above them.
 */
using SkiaSharp;

namespace Art;

/// <summary>Small pictures with a centre pivot, made to be read at less than half their size too.</summary>
public static class Icons
{
    /// <summary>
    /// The painters use fixed coordinates around the centre, so a larger value would only widen the
    /// margin and not enlarge the drawings. The offsets and scales in Marked are also fitted to 96.
    /// </summary>
    public const float Size = 96;

    // Currencies
    public static readonly Sprite
        Gold = Of(TreasureDrawings.Coin),
        Ascendite = Of(TreasureDrawings.AscenditeShard),
        Diamond = Of(TreasureDrawings.Brilliant),
        GuildCoin = Of(TreasureDrawings.GuildCoin),
        Soul = Of(BattleDrawings.Soul);

    // Controls. The white ones take any tint.
    public static readonly Sprite
        Menu = Of(ControlDrawings.Menu),
        Close = Of(ControlDrawings.Close),
        Check = Of(ControlDrawings.Check),
        Lock = Of(ControlDrawings.Padlock),
        Plus = Of(ControlDrawings.Plus),
        Minus = Of(ControlDrawings.Minus),
        Left = Of(c => c.Emboss(ControlDrawings.LeftPointer, Palette.White)),
        Right = Of(c => c.Emboss(ControlDrawings.RightPointer, Palette.White)),
        Up = Of(c => c.Emboss(ControlDrawings.UpArrow, Palette.White)),
        Down = Of(c => c.Emboss(ControlDrawings.DownArrow, Palette.White)),
        Info = Of(ControlDrawings.Info),
        Warning = Of(ControlDrawings.Warning),
        FastForward = Of(ControlDrawings.FastForward),
        Copy = Of(ControlDrawings.Copy),
        Search = Of(ControlDrawings.Search),
        Refresh = Of(ControlDrawings.Refresh),
        Spinner = Of(ControlDrawings.Spinner);

    // The battle and its side modes
    public static readonly Sprite
        Flame = Of(BattleDrawings.Flame),
        Goblin = Of(BattleDrawings.Goblin),
        Dungeon = Of(BattleDrawings.DungeonGate),
        Mine = Of(c => BattleDrawings.Pickaxe(c, Palette.Steel)),
        Sword = Of(c => BattleDrawings.Sword(c, Palette.Steel)),
        Heart = Of(BattleDrawings.Heart),
        Sacrifice = Of(BattleDrawings.Altar);

    // Rewards and offers
    public static readonly Sprite
        Trophy = Of(TreasureDrawings.Trophy),
        Star = Of(TreasureDrawings.Star),
        Crown = Of(TreasureDrawings.Crown),
        Bag = Of(TreasureDrawings.Backpack),
        Shop = Of(OfferDrawings.Stall),
        Unlucky = Of(OfferDrawings.StormCloud),
        Ad = Of(OfferDrawings.Clapperboard),
        NoAds = Of(OfferDrawings.NoAds),
        Clock = Of(OfferDrawings.Clock),
        Booster = Of(OfferDrawings.Potion),
        Gift = Of(OfferDrawings.Gift),
        Coupon = Of(OfferDrawings.Coupon);

    // The menu and the settings
    public static readonly Sprite
        Settings = Of(MenuDrawings.Gear),
        Statistics = Of(MenuDrawings.Chart),
        Friends = Of(MenuDrawings.Friends),
        Leaderboard = Of(MenuDrawings.Podium),
        Guild = Of(MenuDrawings.GuildShield),
        Notice = Of(MenuDrawings.Megaphone),
        Bug = Of(MenuDrawings.Ladybird),
        ChangeLog = Of(MenuDrawings.Scroll),
        Account = Of(MenuDrawings.Portrait),
        Speaker = Of(MenuDrawings.Speaker),
        Bell = Of(MenuDrawings.Bell),
        Globe = Of(MenuDrawings.Globe);

    /// <summary>The tutorial's pointer. It points up, and its pivot is its fingertip.</summary>
    public static readonly Sprite Hand = new(new SKRect(-48, -6, 76, 140), ControlDrawings.Hand);

    /// <summary>The shop's packs, smallest first, each 200 x 200.</summary>
    public static readonly IReadOnlyList<Sprite>
        GoldPacks = PackDrawings.Of(Gold, Palette.Gold, PackDrawings.Heap, PackDrawings.Sack, PackDrawings.Chest),
        AscenditePacks = PackDrawings.Of(Ascendite, Palette.Ascendite, PackDrawings.Heap, PackDrawings.Sack, PackDrawings.Cart),
        DiamondPacks = PackDrawings.Of(
            Diamond, Palette.Diamond,
            PackDrawings.Pair, PackDrawings.Heap, PackDrawings.Sack, PackDrawings.Chest, PackDrawings.Hoard);

    /// <summary>
    /// Resolves a path by its first segment and its exact number of segments. A known icon comes
    /// back as a list of one, and anything else as null: ["quest", "Kill"] finds a sprite, while
    /// ["quest"] has too few segments and ["quest", "kill"] misses because the keys are
    /// case-sensitive. A new family of icons needs its own arm here.
    /// </summary>
    public static IReadOnlyList<Sprite>? Find(string[] path) => path switch
    {
        ["relic", var type] => RelicIcons.ByType.GetValueOrDefault(type),
        ["passive", var type, var state] => SacrificeIcons.Passives.GetValueOrDefault((type, state)),
        ["effect", var type, var state] => SacrificeIcons.Effects.GetValueOrDefault((type, state)),
        ["quest", var type] => QuestIcons.ByType.GetValueOrDefault(type),
        ["skill", var id] => SkillIcons.ById.GetValueOrDefault(id),
        ["emblem", var number] => EmblemIcons.All.ByNumber(number),
        _ => null,
    } is { } icon ? [icon] : null;

    /// <summary>
    /// With the pivot in the centre, a painter has 48 units on each side of the origin. A picture
    /// with another pivot or shape has to pass its own rectangle to Sprite, as Hand does.
    /// </summary>
    internal static Sprite Of(Action<SKCanvas> paint) => new(Size, Size, paint);

    /// <summary>Draws one icon as a part of another picture.</summary>
    internal static void Stamp(this SKCanvas c, Sprite icon, float x, float y, float scale, float degrees = 0) =>
        c.At(x, y, () => icon.Paint(c), scale, degrees);

    /// <summary>A subject with a small mark at its lower right that says what about it is meant.</summary>
    internal static Sprite Marked(Sprite subject, Sprite mark) => Of(c =>
    {
        // Shrunk to .86 and moved up and left, the subject spans about -47 to 35 on both axes,
        // which keeps it inside the picture and frees the corner for the mark.
        c.Stamp(subject, -6, -6, .86f);
        // Drawn second so that it lies over the subject. At .58 it spans about -8 to 48, just
        // reaching the edge of the picture.
        c.Stamp(mark, 20, 20, .58f);
    });
}
