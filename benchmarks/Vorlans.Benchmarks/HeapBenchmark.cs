using Benchmarks.Pacing;
using Managers;
using SkiaSharp;
using Testing;

namespace Benchmarks;

/// <summary>What the managed heap still holds after a full collection, as a full battle is left running for hours.</summary>
public sealed class HeapBenchmark : IBenchmark
{
    // Rates hold at any frame rate, so fewer frames bring as many monsters and saves, in less time.
    private const int FrameRate = 15;

    // Drawing now and then fills the caches of sprites and shaped text.
    private const int SecondsBetweenPictures = 20;
    private const int Width = 540;
    private const int Height = 960;

    public string Name => "heap";

    public bool IsLong => true;

    public IEnumerable<Figure> Run()
    {
        using var game = FullBattle.Start();
        game.FrameRate = FrameRate;

        var first = MegabytesAfter(game, TimeSpan.FromHours(1));
        yield return Figure.Under("heap after one hour", first, 400, "MB");

        var last = MegabytesAfter(game, TimeSpan.FromHours(7));
        yield return new Figure("heap after eight hours", last, "MB", "no more than after one", last <= first);
    }

    private static double MegabytesAfter(GameDriver game, TimeSpan time)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        for (var seconds = 0; seconds < time.TotalSeconds; seconds += SecondsBetweenPictures)
        {
            var gold = Board.Statistics.totalGolds;
            game.StepSeconds(SecondsBetweenPictures);
            Screen.Draw(surface.Canvas, Width, Height);
            if (!GameManager.Instance.IsBurning || Board.Statistics.totalGolds == gold)
                throw new InvalidOperationException("The battle has stopped burning or earning.");
        }

        // The driver's own records grow without end, and are no part of the game.
        game.Logged.Clear();
        game.Analytics.Events.Clear();
        game.Network.Requests.Clear();
        return GC.GetTotalMemory(forceFullCollection: true) / 1024.0 / 1024;
    }
}
