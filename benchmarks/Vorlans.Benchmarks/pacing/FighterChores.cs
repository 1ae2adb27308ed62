/*
 * Decides what the simulated player does with the vorlans. A chore reads the state through Board,
 * checks its conditions and returns false if they fail; otherwise it acts through Hands, which
 * lets the game run for the time the action takes and books the gold. SmallestWorthBuying serves
 * both buying and selling, so a change to it moves both. Apart from hands nothing is kept between
 * calls, so each call judges the board afresh.
 */
using Content;
using Enums;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Stages;
using Tools;
using UI;
using static Benchmarks.Pacing.Board;

namespace Benchmarks.Pacing;

/// <summary>Each chore does one thing if it is worth doing, and says whether it did.</summary>
public sealed class FighterChores(Hands hands)
{
    /// <summary>A vorlan this far below the highest level is small change.</summary>
    private const int SmallChangeGap = 4;

    private static bool CanSacrifice => StageManager.Instance.GetMaxLevelStage() >= Constants.SacrificeMinStageLevel;

    public bool Merge()
    {
        // Fighters come strongest first and GroupBy keeps the order of first appearance, so the
        // last group with two members is the pair found furthest down the list. Vorlans at the
        // maximum level are left out, as they have no level to merge into.
        var twins = Fighters.Where(vorlan => vorlan.data.level < VorlanDataManager.Instance.MaxLevel)
            .GroupBy(vorlan => vorlan.data.level).LastOrDefault(level => level.Count() > 1)?.ToList();
        if (twins is not [var target, var dragged, ..]) return false;
        // Between two stages, the vorlan whose stage loses less by its absence is the one to
        // travel. If removing dragged costs 50 gold a second and removing target costs 20, they
        // swap roles.
        if (dragged.seat.Stage != target.seat.Stage && LossWithout(dragged) > LossWithout(target))
            (target, dragged) = (dragged, target);

        // Read before the drop, while both vorlans are still as they were chosen. Any ascend level
        // on either side means that the merge has to be confirmed on the craft panel, which costs
        // a second drag's time.
        var needsConfirming = target.AscendLevel + dragged.AscendLevel > 0;
        hands.Carry(dragged, target.seat);
        if (needsConfirming) hands.Do(Hands.Drag, Scene.Find<AscendCraftPanel>()!.OnCraftClick);
        return true;
    }

    /// <summary>The best that the gold allows, but nothing so small that pressing takes longer than earning.</summary>
    public bool Buy()
    {
        if (IsSavingUp) return false;
        var smallest = SmallestWorthBuying();
        // Both ends are included: with a smallest of 5 and a best offer of 8, the count is 4 and
        // levels 5 to 8 are tried. The last affordable one wins, so the highest level is taken.
        var kind = Enumerable.Range(smallest, BestOffer.level - smallest + 1).Select(Kind)
            .LastOrDefault(kind => Inventory.IsGoldAffordable(kind.price));
        // A full stage cannot take a purchase, so the strongest stage with a free seat is chosen.
        var stage = Board.Stages.Where(stage => stage.IsEmptySeatExists).MaxBy(stage => stage.CombatPower);
        return kind is not null && stage is not null && hands.Buy(kind, stage) is not null;
    }

    public bool BuyForQuest()
    {
        // A quest whose count is already reached ends the chore too, or gold would go on being
        // spent until the reward is claimed.
        if (AchievementPersistenceManager.Instance.dailyQuestData is not { isCleared: false } quest
            || AchievementManager.Instance.dailyQuestDetailItem is not { } goal || quest.value >= goal.value) return false;
        // For a merge quest this only buys a vorlan of the level asked for, and only if it is
        // small change; the merging is left to Merge. For a sacrifice quest the purchase is used
        // up at once, on the last stage.
        return quest.dailyQuestType switch
        {
            DailyQuestType.VorlanMerge => goal.conditionValue <= HighestLevel - SmallChangeGap
                && hands.Buy(Kind(goal.conditionValue), StageManager.Instance.CurrentStage) is not null,
            DailyQuestType.Sacrifice => CanSacrifice && BuyAndSacrifice(Kind(goal.conditionValue), Board.Stages.Last()),
            _ => false,
        };
    }

    /// <summary>Clears away a vorlan that will never find a twin.</summary>
    public bool SellStraggler()
    {
        // The pattern needs at least two fighters, so the only one is never sold.
        if (Fighters is not [_, .., var weakest]) return false;
        // Takes the lower of two limits. With a smallest worth buying of 12 and a highest level of
        // 20, the limit is min(12, 16) = 12, so level 11 is a straggler and level 12 is not.
        var isStraggler = weakest.data.level < Math.Min(SmallestWorthBuying(), HighestLevel - SmallChangeGap);
        // A weakest vorlan that is no straggler is still sold if its stage has no empty seat,
        // which makes room for a purchase.
        if (!isStraggler && weakest.seat.Stage.IsEmptySeatExists) return false;

        hands.GoTo(weakest.seat.Stage);
        hands.Do(Hands.Drag, () =>
        {
            // The ascendite spent on the vorlan is given back only if the sale went through.
            if (TransactionManager.Instance.SellVorlan(weakest)) Inventory.AddAscendite(weakest.UsedAscendite);
        });
        return true;
    }

    public bool UpgradeDamage()
    {
        if (Fighters is not [var best, ..]) return false;
        // The strongest fighter's type decides which upgrade is considered; the other types are
        // not looked at.
        var type = best.data.VorlanType;
        var table = VorlanTypeDataManager.Instance.GetVorlanTypeData(type).vorlanUpgradeData;
        var level = UpgradePersistenceManager.Instance.GetUpgradeLevel(type) + 1;
        if (level > table.MaxLevel || !IsWorthBuying(table.GetPrice(level), offers: 1)) return false;
        hands.Do(Hands.Errand, () => UpgradePersistenceManager.Instance.UpgradeVorlan(type, level));
        return true;
    }

    /// <summary>Ascends the best vorlan, and keeps as much ascendite again for stage levels.</summary>
    public bool Ascend()
    {
        if (Fighters is not [var best, ..] || best.data.GetAscendPrice(best.AscendLevel) is not { } price
            || !Inventory.IsAscenditeAffordable(2 * price.Number)) return false;
        hands.GoTo(best.seat.Stage);
        hands.Do(Hands.Drag, () => AscendManager.Instance.AscendStageVorlan(best));
        return true;
    }

    /// <summary>Takes a stage's next sacrifice step when small change pays for it.</summary>
    public bool Sacrifice()
    {
        var kind = Kind(HighestLevel - SmallChangeGap);
        if (!CanSacrifice || kind.level < Constants.SacrificeMinLevel) return false;
        // Starts from the newest stage and stops at the first sacrifice made. With a gauge of 70
        // and a step at 100, a vorlan worth 40 completes the step; one worth 20 does not, and that
        // stage is passed over before any gold is spent.
        return Board.Stages.Reverse().Any(stage =>
        {
            StagePersistenceManager.Instance.GetSacrificeData(stage.Id, out var level, out _, out var gauge);
            return stage.data.sacrificeData.ElementAtOrDefault(level) is { } step
                && gauge + kind.soulGauge.Number >= step.requiredSoulGauge.Number && BuyAndSacrifice(kind, stage);
        });
    }

    /// <summary>The level that gives most vorlan for the time that its gold or its handling takes; of equals, the highest.</summary>
    private static int SmallestWorthBuying()
    {
        const double Handling = Hands.Press + Hands.Drag, ClearlyBetter = 1.25;
        // At least 1, so that a price can be divided by it even when no stage earns anything.
        var rate = Math.Max(1, TotalRate);
        var (best, bestYield, worth) = (1, 0.0, 1.0);
        for (var level = BestOffer.level; level >= 1; level--)
        {
            // Worth gained for each second, where the time is never below the 1.6 seconds of a
            // press and a drag. At a rate of 100, a price of 800 with worth 1 yields 1 / 8 = .125,
            // and a price of 300 with worth .5 yields .167. That beats 1.25 * .125 = .156, so the
            // lower level takes over.
            var yield = worth / Math.Max(Handling, (double)Kind(level).price.Number / rate);
            if (yield > ClearlyBetter * bestYield) (best, bestYield) = (level, yield);
            // Restates the worth for the level below: at a craft percentage of 100 it is halved,
            // at 50 it is divided by three.
            worth /= 1 + 100 / Kind(level - 1).craftPercentage;
        }
        return best;
    }

    private bool BuyAndSacrifice(VorlanSo kind, Stage stage)
    {
        if (hands.Buy(kind, stage) is not { } victim) return false;
        // The bonus of the event day is worked out here because the gauge is handed to
        // SacrificeVorlan as a finished amount.
        var isEventDay = DailyEventManager.Instance.CurrentDailyEventType == DailyEventType.Sacrifice;
        var gauge = isEventDay ? Utils.GetSacrificeDailyEventSoulGauge(victim.SoulGauge) : victim.SoulGauge;
        hands.Do(Hands.Errand, () => TransactionManager.Instance.SacrificeVorlan(victim, stage.Id, gauge));
        return true;
    }
}
