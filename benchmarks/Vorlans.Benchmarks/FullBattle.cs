using Content;
using Managers;
using Testing;

namespace Benchmarks;

/// <summary>The game at its busiest: every seat is taken, and burning never ends.</summary>
public static class FullBattle
{
    public static GameDriver Start(int stageCount = 10, int stageLevel = 99)
    {
        var game = GameDriver.Start(FullStages(stageCount, stageLevel));
        UserInfoManager.Instance.SetBurningPass(true);
        GameManager.Instance.StartBurning();
        return game;
    }

    /// <summary>Each stage has fighters of the ten levels that belong to it, so that all types take part.</summary>
    public static PreparedSave FullStages(int stageCount = 10, int stageLevel = 99)
    {
        var save = Saves.New.WithStages(stageCount, stageLevel);
        foreach (var stage in GameContent.Current.Stages.Take(stageCount))
        {
            for (var seat = 0; seat < stage.seats.Count; seat++)
                save = save.WithFighters(10 * stage.stageLevel - seat, stage: stage.stageLevel, ascendLevel: seat);
        }
        return save;
    }
}
