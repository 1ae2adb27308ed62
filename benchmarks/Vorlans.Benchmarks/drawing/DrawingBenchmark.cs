/*
 * Compares a full battle with a bare scene in one window, then times screens opening over the
 * battle. The game is first taken back to the first stage and both scenes are warmed up; then it
 * walks along the stages, timing glides, battle and bare scene separately. Last, it opens each
 * screen twice, to tell a first opening from a repeat. The local Play is what updates, draws and
 * times the game.
 */
using Managers;
using Testing;

namespace Benchmarks.Drawing;

/// <summary>Whole frames of a full battle, updated and drawn with OpenGL: on each stage, and while screens open over it.</summary>
public sealed class DrawingBenchmark : IBenchmark
{
    private const double FrameBudget = 16.7;
    private const int WarmUpFrames = 300;
    private const int GlideFrames = 45;
    private const int FramesPerStage = 120;
    private const int OpeningFrames = 30;

    /// <summary>The presses that lead to each screen.</summary>
    private static readonly string[][] Screens =
    [
        ["UpgradeTab"], ["QuestTab"], ["ShopTab"], ["DungeonButton"], ["MineButton"], ["MenuButton"],
        ["MenuButton", "menu.notices"], ["MenuButton", "menu.changeLog"], ["MenuButton", "menu.bugReport"],
        ["MenuButton", "statistics.title"], ["MenuButton", "settings.title"],
    ];

    public string Name => "drawing";

    // It needs a display, which the quick benchmarks do without.
    public bool IsLong => true;

    public IEnumerable<Figure> Run()
    {
        using var window = new GlWindow();
        using var bareScene = new BareScene();
        using var game = FullBattle.Start();
        var row = StageManager.Instance;
        // Walks back by stepping alone, without drawing, so that the glides measured later still
        // meet stages that were not drawn on the way.
        while (row.CurrentStage != row.stages[0])
        {
            row.MoveToPrevStage();
            game.Step(GlideFrames);
        }
        // The warm-up times are thrown away.
        window.Time(WarmUpFrames, bareScene.Draw);
        Play(WarmUpFrames);

        // The two take turns, so that other work on the machine weighs on both alike.
        List<double> bare = [], battle = [], glides = [];
        foreach (var stage in row.stages)
        {
            if (row.CurrentStage != stage)
            {
                row.MoveToNextStage();
                // The first stage is already current, so it adds no glide: ten stages give nine.
                glides.AddRange(Play(GlideFrames));
            }
            battle.AddRange(Play(FramesPerStage));
            bare.AddRange(window.Time(FramesPerStage, bareScene.Draw));
        }

        // ToList finishes the first round over all screens before the second starts. Lazy
        // sequences would mix up first and repeated openings.
        var (first, again) = (Screens.Select(Open).ToList(), Screens.Select(Open).ToList());
        // Matches only the entry with that single press. The mine is judged by its slowest frame,
        // since a percentile over all screens can hide one.
        var mine = first[Array.FindIndex(Screens, presses => presses is ["MineButton"])];
        return
        [
            Budgeted("bare backdrop and 250 turned sprites, average", bare.Average()),
            Budgeted("bare backdrop and 250 turned sprites, 99th percentile", Percentile99(bare)),
            Budgeted("battle, average", battle.Average()),
            Figure.Under("battle against the bare backdrop", battle.Average() / bare.Average(), 3, "times"),
            Budgeted("battle, 99th percentile", Percentile99(battle)),
            Budgeted("gliding to a stage not yet seen, 99th percentile", Percentile99(glides)),
            Budgeted("opening screens for the first time, 99th percentile", Percentile99([.. first.SelectMany(times => times)])),
            Budgeted("opening the mine for the first time, slowest frame", mine.Max()),
            Budgeted("opening them again, 99th percentile", Percentile99([.. again.SelectMany(times => times)])),
        ];

        List<double> Play(int frames) => window.Time(frames, canvas =>
        {
            App.Step(1.0 / game.FrameRate);
            Screen.Draw(canvas, GlWindow.Width, GlWindow.Height);
        });

        // The last release is left to the first timed frame, which thereby does the opening.
        List<double> Open(string[] presses)
        {
            // For the notices, MenuButton is pressed in full, and menu.notices is only held down
            // until the release below.
            foreach (var button in presses[..^1]) game.Press(button);
            game.PointerDown(presses[^1]);
            Input.ReleasePointer();
            var times = Play(OpeningFrames);
            // Closing and settling are not timed, and leave the battle clear for the next screen.
            game.Press("Close");
            game.Step(OpeningFrames);
            return times;
        }
    }

    private static Figure Budgeted(string label, double milliseconds) => Figure.Under(label, milliseconds, FrameBudget, "ms");

    /// <summary>
    /// Rounds down to an index: 11 screens of 30 frames give 330 times and index 326, so the three
    /// slowest lie above it.
    /// </summary>
    private static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);
}
