using Managers;
using Testing;

namespace Tests.Battle;

public class BattlePictureTests
{
    [Theory]
    [InlineData("battle-early", 1, 3, false, new[] { 2, 4, 8, 12, 13, 17, 22 })]
    [InlineData("battle-middle", 5, 60, false, new[] { 27, 33, 38, 43, 48, 53, 58, 63 })]
    [InlineData("battle-burning", 10, 90, true, new[] { 68, 73, 78, 83, 88, 93, 100, 100 })]
    public void The_running_battle_is_drawn(string name, int stage, int stageLevel, bool isBurning, int[] levels)
    {
        var save = Saves.New.WithStages(stage, stageLevel);
        foreach (var level in levels) save = save.WithFighters(level, 1, stage, ascendLevel: level < 30 ? 0 : level % 16);
        using var game = GameDriver.Start(save);

        game.StepSeconds(8);
        if (isBurning) GameManager.Instance.StartBurning();
        game.Picture(name, settleSeconds: 3);
    }
}
