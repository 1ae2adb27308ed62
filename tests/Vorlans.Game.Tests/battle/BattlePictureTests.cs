/*
 * Draws battles and hands each picture over under a fixed name. A save is built up with fighters
 * and stages, the game runs until the fight is under way, and then the picture is taken after some
 * settling time. What a scene shows depends on these durations as well as on the save, so changing
 * either one changes the picture.
 */
using Events;
using Managers;
using Testing;

namespace Tests.Battle;

public class BattlePictureTests
{
    [Theory]
    [InlineData("battle-early", 1, 99, false, new[] { 2, 4, 8, 7, 11, 3, 6 })]
    [InlineData("battle-ascend", 3, 198, false, new[] { 12, 17, 22, 27, 23, 18, 13, 24 })]
    [InlineData("battle-middle", 5, 99, false, new[] { 27, 33, 38, 43, 41, 51, 36, 46 })]
    [InlineData("battle-burning", 10, 99, true, new[] { 58, 63, 68, 73, 78, 83, 88, 91, 81, 76, 96 })]
    public void The_running_battle_is_drawn(string name, int stage, int stageLevel, bool isBurning, int[] levels)
    {
        var save = Saves.New.WithStages(stage, stageLevel);
        // Each call returns a new save, so the result must be assigned back. From level 30 on, the
        // remainder keeps the ascend level within 0 to 15: level 33 gets 1, level 63 gets 15 and
        // level 96 gets 0.
        foreach (var level in levels) save = save.WithFighters(level, 1, stage, ascendLevel: level < 30 ? 0 : level % 16);
        using var game = GameDriver.Start(save);

        game.StepSeconds(8);
        // Burning starts only after eight seconds of normal battle, so the picture shows it three
        // seconds in.
        if (isBurning) GameManager.Instance.StartBurning();
        game.Picture(name, settleSeconds: 3);
    }

    [Fact]
    public void The_golden_goblin_is_drawn()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 12, count: 4).WithFighters(level: 68, count: 2));

        StageEvent.TriggerBeginGoldenGoblin("stage1");
        game.Picture("battle-goblin", settleSeconds: 6);
    }
}
