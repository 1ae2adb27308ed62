/*
 * Checks the purchases and sacrifices that go through TransactionManager, which answers true or
 * false. Each test prepares a save whose gold, levels or gauge sit right at the edge of a rule,
 * makes the call, and then compares the balances, levels and statistics that are left. Prices come
 * from the loaded content, so the tests hold when prices are retuned. Refused calls matter as much
 * as accepted ones, because the final amounts only fit if a refusal took nothing.
 */
using Content;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Testing;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class PurchaseTests
{
    /// <summary>
    /// Evaluated at each use, so a test works with the Instance of that moment and not with one
    /// kept from an earlier game.
    /// </summary>
    private static TransactionManager Transactions => TransactionManager.Instance;

    private static IReadOnlyList<StageSo> Stages => GameContent.Current.Stages;

    [Fact]
    public void A_stage_is_bought_once_in_order_and_for_its_whole_price()
    {
        using var game = Start(Saves.New.WithGold(Stages[1].price.Number - 1));
        StageManager.Instance.MoveToNextStage();
        Assert.False(Transactions.BuyStage());

        // The balance is now the second stage's price plus the third's. The third could be paid
        // for, so its refusal comes from the second not being owned yet.
        InventoryPersistenceManager.Instance.AddGold(Stages[2].price.Number + 1);
        StageManager.Instance.MoveToNextStage();
        Assert.False(Transactions.BuyStage());

        StageManager.Instance.MoveToPrevStage();
        Assert.True(Transactions.BuyStage());
        Assert.False(Transactions.BuyStage());
        // Exactly the third stage's price is left, which shows that the second was charged once
        // and in full.
        Assert.Equal((Stages[2].price.Number, 1, 1), (Gold, Stage.CurrentLevel, Statistics.stageUpgradeCount[1]));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(99, true)]
    public void A_stage_level_is_paid_in_its_own_currency(int level, bool isAscendite)
    {
        var price = Stages[0].GetUpgradePrice(level).price.Number;
        // Both currencies hold the price, so a charge to the wrong one would show up in the
        // balances below.
        using var game = Start(Saves.New.WithStages(1, level).WithGold(price).WithAscendite(price));

        Assert.True(Transactions.UpgradeCurrentStageLevel());
        Assert.False(Transactions.UpgradeCurrentStageLevel());

        Assert.Equal(isAscendite ? (price, 0) : (0, price), (Gold, InventoryPersistenceManager.Instance.Ascendite));
        // The statistic reads the level reached, not the single upgrade made here: 2 in the first
        // row and 100 in the second.
        Assert.Equal((level + 1, level + 1), (Stage.CurrentLevel, Statistics.stageUpgradeCount[0]));
    }

    [Fact]
    public void Fighters_are_bought_until_the_stage_is_full_which_begins_the_lesson_on_selling()
    {
        var (kind, seats) = (GameContent.Current.Vorlans[0], Stages[0].seats.Count);
        // Gold for one fighter more than there are seats makes the last purchase fail for want of
        // a seat, not of gold.
        using var game = Start(Saves.New.WithGold(kind.price.Number * (seats + 1)).WithTutorialsLeft(TutorialType.SellVorlan));
        Assert.False(Transactions.BuyVorlan(GameContent.Current.Vorlans[^1]));

        // Count makes every attempt and tallies the successes, so one price must remain unspent.
        var bought = Enumerable.Range(0, seats + 1).Count(_ => Transactions.BuyVorlan(kind));

        Assert.Equal((seats, seats, kind.price.Number), (bought, Statistics.buyCount[0], Gold));
        Assert.Equal(TutorialType.SellVorlan, TutorialManager.Instance.currentTutorialType);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the others valid. Level 30 is refused and 31 gets
    /// past the level check, so the other two rows use 31.
    /// </summary>
    [Theory]
    [InlineData(30, "stage1", 0, "level is insufficient")]
    [InlineData(31, "stage2", 0, "stage id is invalid")]
    [InlineData(31, "stage1", 1, "soul gauge is invalid")]
    public void A_sacrifice_that_is_not_what_the_player_was_shown_is_refused(int level, string stageId, int gaugeError, string warning)
    {
        using var game = Start(Saves.WithFighters(level, count: 1).WithStages(2));

        Assert.False(Transactions.SacrificeVorlan(Fighter, stageId, Fighter.SoulGauge + gaugeError));

        Assert.Contains($"[Warning] Sacrificing vorlan {warning}!", game.Logged);
        Assert.Equal([level], game.SeatedLevels);
    }

    [Fact]
    public void A_sacrifice_climbs_every_level_that_its_gauge_covers_and_stores_the_rest()
    {
        using var game = Start(Saves.New.WithFighters(level: 100, count: 2, ascendLevel: 7));
        var (steps, events) = (Stage.data.sacrificeData, new EventProbe<SacrificeEvent>());
        // Ascend level 7 raises the gauge by 70 percent. Multiplying before dividing keeps the
        // whole-number result from losing more than its last fraction.
        var gauge = Fighter.data.soulGauge.Number * 17 / 10;
        var rest = gauge - steps.Aggregate(BigInteger.Zero, (sum, step) => sum + step.requiredSoulGauge.Number);

        Assert.True(Transactions.SacrificeVorlan(Fighter, Stage.Id, gauge));
        // The first sacrifice has already climbed every step, so the second one's gauge is stored
        // whole on top of the rest.
        Assert.True(Transactions.SacrificeVorlan(Fighter, Stage.Id, gauge));

        StagePersistenceManager.Instance.GetSacrificeData(Stage.Id, out var level, out _, out var stored);
        Assert.Equal((steps.Count, rest + gauge, 2), (level, stored, Statistics.sacrificeCount[0]));
        // Climbing several levels in one sacrifice is announced by a single level-up, and the
        // second sacrifice announces no level at all.
        Assert.Equal(
            [
                SacrificeEventType.SacrificeVorlan, SacrificeEventType.SacrificeLevelUp, SacrificeEventType.UnlockPassive,
                SacrificeEventType.SacrificeVorlan,
            ],
            events.Heard.Select(heard => heard.eventType));
    }
}
