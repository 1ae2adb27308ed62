/*
 * Prepares a save with miners on each floor, then measures catch-up, panel openings and updates in
 * that order on one running game. The order matters: the openings leave the panel shown, and the
 * update figure needs it so.
 */
using System.Diagnostics;
using Content;
using Managers;
using SkiaSharp;
using Testing;
using Tools;
using UI.Mine;

namespace Benchmarks;

/// <summary>A mine with every seat taken: its catch-up, the opening of its screen, and an update while that is open.</summary>
public sealed class MineBenchmark : IBenchmark
{
    private const int Repeats = 20;
    private const int MeasuredFrames = 1200;

    public string Name => "mine";

    public IEnumerable<Figure> Run()
    {
        // Each step hands its save to the next, so the floors add up; floor 3 passes 30, 25, 95
        // and 100.
        var save = Enumerable.Range(1, GameContent.Current.MineFloors.Count).Aggregate(Saves.WithStages(Constants.MineMinStageLevel),
            (mine, floor) => mine.WithMiners(floor, 10 * floor, 10 * floor - 5, 95, 100));
        using var game = GameDriver.Start(save);
        var panel = game.Find<MinePanel>("MinePanel");
        PlayBeforeOpening(game);

        var catchUp = Enumerable.Range(0, Repeats).Max(_ => Time(() => MineManager.Instance.ApplyAfk(Constants.MaxFastForwardTime)));
        // ToList runs the openings here and once. Left lazy, they would run only after the frames
        // were timed, and again at each reading.
        var openings = Enumerable.Range(0, Repeats).Select(_ =>
        {
            // Hidden outside the timing, so each round times a real opening. The last round does
            // not hide it again.
            panel.HidePanel();
            var opening = Time(panel.ShowPanel);
            game.Step();
            return opening;
        }).ToList();
        var frames = Time(() =>
        {
            // The whole loop is timed at once and divided by the frame count below, which gives an
            // average and hides single slow frames.
            for (var frame = 0; frame < MeasuredFrames; frame++) App.Step(1.0 / game.FrameRate);
        });

        return
        [
            Figure.Under("catch-up of seven days, the slowest", catchUp, 5, "ms"),
            Figure.Under("opening the screen first, with its code still cold", openings[0], 10, "ms"),
            Figure.Under("opening it again", openings.Skip(1).Average(), 10, "ms"),
            Figure.Under("update with the screen open", frames / MeasuredFrames, 1, "ms"),
        ];
    }

    /// <summary>The stage in a window for a second, in which the game readies the mine's floors.</summary>
    private static void PlayBeforeOpening(GameDriver game)
    {
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        for (var frame = 0; frame < game.FrameRate; frame++)
        {
            App.Step(1.0 / game.FrameRate);
            Screen.Draw(window.Canvas, 540, 960);
        }
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
