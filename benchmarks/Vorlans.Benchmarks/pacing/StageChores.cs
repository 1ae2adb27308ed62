/*
 * Decides where the fighters stand and which stages and levels are bought and played. Choices rest
 * on the gold rates that Board works out, and most are weighed against the total rate so that
 * small gains cost no time. BuyLevel and FinishOldStage differ only in the condition they pass to
 * BuyLevelWhere, which picks the stage and makes the purchase. That purchase and StepToBestLevel
 * both go through StepTo to show the stage and set its level.
 */
using Content;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Stages;
using UI;
using static Benchmarks.Pacing.Board;

namespace Benchmarks.Pacing;

/// <summary>Each chore does one thing if it is worth doing, and says whether it did.</summary>
public sealed class StageChores(Hands hands)
{
    /// <summary>A change of income below this share goes unnoticed.</summary>
    private const double Noticeable = .05;

    /// <summary>Moves a vorlan to a stage where it earns more.</summary>
    public bool Spread()
    {
        // Weighs each fighter against each other stage with a free seat. If the new stage would go
        // from 50 to 80 gold a second and the old one would lose 10, the gain is 20.
        var moves =
            from vorlan in Fighters
            let loss = LossWithout(vorlan)
            from stage in Board.Stages
            where stage != vorlan.seat.Stage && stage.IsEmptySeatExists
            let gain = BestRate(stage, stage.CombatPower + vorlan.CombatPower) - BestRate(stage, stage.CombatPower) - loss
            orderby gain descending
            select (vorlan, stage, gain);
        // With no possible move the default tuple holds a null vorlan and the pattern fails. A
        // gain must exceed 5 percent of the total rate: at 300 a second, more than 15.
        if (moves.FirstOrDefault() is not ({ } moved, var to, var best) || best <= Noticeable * TotalRate) return false;
        hands.Carry(moved, to.GetEmptySeat()!);
        return true;
    }

    public bool BuyStage()
    {
        if (NextStage is not { } stage || !Inventory.IsGoldAffordable(stage.data.price) || !CanHold(stage)) return false;
        // BuyStage is not told which stage is meant, so the view is moved there first.
        hands.GoTo(stage);
        hands.Do(Hands.Errand, () => TransactionManager.Instance.BuyStage());
        return true;
    }

    /// <summary>Buys a level that the fighters can clear, on a stage that still matters.</summary>
    public bool BuyLevel() => BuyLevelWhere(stage =>
    {
        var next = stage.CurrentMaxLevel + 1;
        // The second strongest fighter counts even if it sits elsewhere, since it could be moved
        // here. With fewer than two fighters it counts as 0.
        var power = BigInteger.Max(stage.CombatPower, Fighters.Skip(1).FirstOrDefault()?.CombatPower ?? 0);
        // Normal and ascend levels are judged apart: the ceiling is the most that the stage can
        // pay on the last level of the same kind as the next one.
        var lastInThisCurrency = StageSo.IsAscendLevel(next) ? stage.data.GetMaxLevel() : StageSo.FirstAscendLevel - 1;
        var ceiling = (double)stage.data.GetLevelData(lastInThisCurrency).MaxGoldPerSecond;
        // An ascend level pays for each hit, so half of its maximum combat power is enough. On a
        // normal level the rate is zero unless all the monsters are killed.
        var keepsUp = StageSo.IsAscendLevel(next)
            ? power >= stage.data.GetLevelData(next).MaxCombatPower / 2
            : Rate(stage, next, power) > 0;
        // At a total rate of 1000, the ceiling must be above 100 for the stage to still matter.
        return keepsUp && ceiling > 2 * Noticeable * TotalRate;
    });

    /// <summary>Levels that cost next to nothing are bought for their achievements.</summary>
    public bool FinishOldStage() => BuyLevelWhere(stage =>
        stage.data.GetUpgradePrice(stage.CurrentMaxLevel) is { isAscendite: false } cost && CostsUnder(cost.price, offers: .002));

    public bool StepToBestLevel()
    {
        // Only a shortfall of more than a tenth of the total rate is worth the trip; the first
        // such stage is served.
        var stage = Board.Stages.FirstOrDefault(stage =>
            BestRate(stage, stage.CombatPower) - Rate(stage, stage.CurrentLevel, stage.CombatPower) > 2 * Noticeable * TotalRate);
        if (stage is not null) StepTo(stage, BestLevel(stage, stage.CombatPower));
        return stage is not null;
    }

    /// <summary>The newest stage strengthens its own gold, the older ones everyone's.</summary>
    public bool ChooseSacrificeEffect()
    {
        foreach (var stage in Board.Stages)
        {
            var wanted = stage == Board.Stages.Last()
                ? SacrificeEffectType.CurrentStageReward
                : SacrificeEffectType.GlobalStageReward;
            // Stages without a sacrifice level, or with the wanted effect already set, are passed
            // over.
            if (SacrificeState.Of(stage.Id) is not { Level: > 0 } state || state.Effect == wanted) continue;
            hands.GoTo(stage);
            hands.Do(Hands.Errand, () =>
            {
                // Stored before the event is raised, so that listeners can read the new effect.
                StagePersistenceManager.Instance.SetSacrificeData(stage.Id, wanted);
                SacrificeEvent.TriggerChangeEffect(stage.Id);
            });
            return true;
        }
        return false;
    }

    private bool BuyLevelWhere(Func<Stage, bool> isWanted)
    {
        // False sorts before true, so the current stage is tried first and saves a walk; the
        // others keep their order.
        var stage = Board.Stages.OrderBy(stage => stage != StageManager.Instance.CurrentStage).FirstOrDefault(stage =>
            stage.CurrentMaxLevel < stage.data.GetMaxLevel()
            && Inventory.IsAffordable(stage.data.GetUpgradePrice(stage.CurrentMaxLevel)) && isWanted(stage));
        if (stage is null) return false;
        // The upgrade call names no stage, so the right one must be current, and it is put on its
        // highest bought level first.
        StepTo(stage, stage.CurrentMaxLevel);
        hands.Do(Hands.Press, () => TransactionManager.Instance.UpgradeCurrentStageLevel());
        return true;
    }

    private void StepTo(Stage stage, int level)
    {
        hands.GoTo(stage);
        if (level == stage.CurrentLevel) return;
        // Half a press for each level passed: five levels take one second. The level is set in a
        // single call, and the time passes after it.
        var seconds = Hands.Press / 2 * Math.Abs(level - stage.CurrentLevel);
        hands.Do(seconds, () => StagePersistenceManager.Instance.SetLevel(stage.Id, level));
    }
}
