/*
 * Builds the animation frames of the bosses once, when the class is first used, and hands them out
 * by stage number. ByStage fixes which boss belongs to which stage, Animate turns a boss into its
 * row of sprites, and Find picks a row.
 */
using Art.Bosses;
using SkiaSharp;

namespace Art;

/// <summary>The dungeon's thirty bosses: ten bodies, met once in each rank. They face left and stand on their pivot.</summary>
public static class BossArt
{
    public const int FrameCount = 6;

    /// <summary>
    /// One frame for every boss and pose: 560 wide, 590 above the pivot and 36 below it. A larger
    /// body needs larger bounds.
    /// </summary>
    private static readonly SKRect Bounds = new(-280, -590, 280, 36);

    /// <summary>
    /// Position decides the stage, and the bodies keep the same order in each rank, so stages 3, 13
    /// and 23 are all spider queens.
    /// </summary>
    private static readonly Boss[] ByStage =
    [
        new GreatSlime(0xFF6FD66A, 0xFFC9F59A), new Cyclops(0xFFE8A56B, 0xFF9A5B3C),
        new SpiderQueen(0xFF7D62B8, 0xFFFF7A5C), new BoneKnight(0xFF9AA7C4, 0xFF4A7BD0),
        new Mimic(0xFFB9793F, 0xFFFFC83D), new Colossus(0xFF9C9AB0, 0xFF62E8DA),
        new Hydra(0xFF3FB59A, 0xFFF6E9A8), new Lich(0xFF6B55B0, 0xFF8CFFB8),
        new Demon(0xFFE8564B, 0xFF7A3B69), new Dragon(0xFF58B858, 0xFFFFDF8A),

        .. InRank(BossRank.Warlord,
            new GreatSlime(0xFF58B4F5, 0xFFBFE9FF), new Cyclops(0xFF9CCBEE, 0xFF4F5F99),
            new SpiderQueen(0xFF4F9F6B, 0xFFE9F55C), new BoneKnight(0xFFD08F52, 0xFF2FA58F),
            new Mimic(0xFF4F6FA8, 0xFFDCE6F2), new Colossus(0xFFE0B36F, 0xFFFF6B5C),
            new Hydra(0xFFA066D6, 0xFFFFC2E2), new Lich(0xFFC23F58, 0xFFFFC84D),
            new Demon(0xFF5C86E0, 0xFF3C3F8C), new Dragon(0xFFE2473F, 0xFFFFC95C)),

        .. InRank(BossRank.Sovereign,
            new GreatSlime(0xFFFF7A3D, 0xFFFFDD5C), new Cyclops(0xFFA878DC, 0xFFC2364F),
            new SpiderQueen(0xFFF2ECFA, 0xFFE8408C), new BoneKnight(0xFFFFC83D, 0xFFC2364F),
            new Mimic(0xFF9A45B8, 0xFFFFD95C), new Colossus(0xFF5E5276, 0xFFFF9A3D),
            new Hydra(0xFFFFBE3D, 0xFFFFF6E3), new Lich(0xFFEDF0FF, 0xFF5CD6FF),
            new Demon(0xFF66548F, 0xFFF0508C), new Dragon(0xFF574C96, 0xFF7DF0FF)),
    ];

    /// <summary>
    /// Must stay below ByStage, as static fields are set in textual order and ConvertAll throws on
    /// null.
    /// </summary>
    private static readonly Sprite[][] Frames = Array.ConvertAll(ByStage, Animate);

    /// <summary>Looks up "1" to "30"; null for anything else.</summary>
    public static IReadOnlyList<Sprite>? Find(string[] path) => path is [var stage] ? Frames.ByNumber(stage) : null;

    /// <summary>
    /// Copies each boss with only its rank changed.
    /// </summary>
    private static IEnumerable<Boss> InRank(BossRank rank, params Boss[] bosses) => bosses.Select(boss => boss with { Rank = rank });

    /// <summary>
    /// Phases run 0, 1/6 and so on to 5/6, never 1. Without the cast, integer division would make
    /// them all 0.
    /// </summary>
    private static Sprite[] Animate(Boss boss) =>
    [
        .. from frame in Enumerable.Range(0, FrameCount)
           select new Sprite(Bounds, c => boss.Draw(c, new Breath((float)frame / FrameCount))),
    ];
}
