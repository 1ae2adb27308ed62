using System.Globalization;
using Art.Monsters;
using SkiaSharp;

namespace Art;

/// <summary>The walk frames of every monster and of the golden goblin. They face right and include their shadow.</summary>
public static class MonsterArt
{
    public const int FrameCount = 6;

    /// <summary>The same for all sizes, so that a monster on the road's centre line has its feet on the road.</summary>
    private const float FeetBelowPivot = 42;

    private static readonly SKRect Bounds = new(-92, -118, 84, 66);

    private static readonly Dictionary<string, IReadOnlyList<Sprite>> FramesByKey = Index();

    /// <summary>Looks up "STAGE/1..3/walk|ascend" or "goblin/gold|ascend"; null for anything else.</summary>
    public static IReadOnlyList<Sprite>? Find(string[] path) => FramesByKey.GetValueOrDefault(string.Join('/', path));

    private static Dictionary<string, IReadOnlyList<Sprite>> Index()
    {
        // The goblin stays golden under its crystals: it must read as treasure on every level.
        var frames = new Dictionary<string, IReadOnlyList<Sprite>>
        {
            ["goblin/gold"] = Animate(Bestiary.GoldenGoblin),
            ["goblin/ascend"] = Animate(Bestiary.GoldenGoblin.Ascended() with { Skin = Bestiary.GoldenGoblin.Skin }),
        };
        foreach (var (stage, monsters) in Bestiary.ByStage.Index())
        {
            foreach (var (rank, monster) in monsters.Index())
            {
                string key = string.Create(CultureInfo.InvariantCulture, $"{stage + 1}/{rank + 1}");
                frames[$"{key}/walk"] = Animate(monster);
                frames[$"{key}/ascend"] = Animate(monster.Ascended());
            }
        }

        return frames;
    }

    private static Sprite[] Animate(MonsterBody body) =>
    [
        .. Enumerable.Range(0, FrameCount)
            .Select(frame => new Stride((float)frame / FrameCount))
            .Select(stride => new Sprite(Bounds, c => c.At(0, FeetBelowPivot, () => body.Draw(c, stride)))),
    ];
}
