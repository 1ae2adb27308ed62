/*
 * Tests the battle screen as a player uses it, by pressing, dragging and scrolling objects found
 * by name. Each test starts a prepared save through GameDriver and compares the seats, texts and
 * stored values with what the gestures should have brought about. Several restart the game to see
 * what was saved. Others check that rows, keys and dialogs keep their place and fit in both
 * languages, and take pictures along the way.
 */
using System.Text.RegularExpressions;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Testing;
using Tools;
using Vorlen;

namespace Tests.Screens;

public sealed class BattleScreenTests
{
    private static readonly BigInteger Plenty = BigInteger.Pow(10, 30);

    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    private static Vorlan On(GameDriver game, string seat) => game.Find<Vorlan>(seat);

    private static Bounds Area(GameDriver game, string name) => ((UiRect)game.Find(name)).ScreenArea;

    [Fact]
    public void ANewGameBuysMergesSellsAndCarriesAFighterToASecondStageAndFindsItAllAgain()
    {
        using var game = GameDriver.Start(Saves.WithGold(Plenty));
        for (int i = 0; i < 5; i++) game.Press("Buy-vorlan1");
        // Equal levels merge: two of the five level 1 fighters become one of level 2.
        game.Drag("stage1-seat1", "stage1-seat2");
        game.StepSeconds(.5);
        Assert.Equal([1, 1, 1, 2], game.SeatedLevels);

        // Unequal levels change places instead, so nothing is lost and the level 2 fighter ends on
        // seat 3.
        game.Drag("stage1-seat2", "stage1-seat3");
        Assert.Equal(2, On(game, "stage1-seat3").data.level);
        game.Drag("stage1-seat4", "VorlanShop");
        Assert.Equal([1, 1, 2], game.SeatedLevels);

        game.Press("BuyLevel");
        // Level 2 is the highest owned at this point, so going up buys level 3, and going down
        // returns to 2 without losing it.
        game.Press("LevelUp");
        game.Press("LevelDown");
        Assert.Equal("2", game.Text("StageLevel"));

        game.Press("NextStage");
        game.Press("BuyStage");
        game.Press("PrevStage");
        game.StepSeconds(.5);
        game.PointerDown("stage1-seat3");
        game.MoveTo("NextStage");
        // Holding the fighter over the arrow for a while turns the view to the next stage, with
        // the fighter still in hand.
        game.StepSeconds(1.6);
        Assert.Equal("stage2", StageManager.Instance.CurrentStageId);
        game.MoveTo("stage2-seat1");
        game.PointerUp();
        Assert.Equal(
            [
                .. Enumerable.Repeat("vorlan(buy=1)", 5), "craft(sucess=2)", "vorlan(new=2)", "vorlan(sell=1)",
                "stage(buy=1-2)", "stage(buy=1-3)", "stage(buy=2-1)",
            ],
            game.Analytics.Events.Where(sent => sent.StartsWith("vorlan(") || sent.StartsWith("craft(") || sent.StartsWith("stage(")));

        // The current level and the highest one are stored apart, so both have to survive the
        // restart.
        game.Restart();
        Assert.Equal([1, 1, 2], game.SeatedLevels);
        Assert.Equal(2, On(game, "stage2-seat1").data.level);
        var stages = StagePersistenceManager.Instance;
        Assert.Equal((2, 3), (stages.GetCurrentLevel("stage1"), stages.GetMaxLevel("stage1")));
    }

    [Fact]
    public void AFighterThatOnlyBrushesItsTwinIsDroppedWhereItIsLetGo()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 1, count: 2).WithFighters(level: 5));
        Vector2 twin = game.PointOf("stage1-seat2"), beyond = game.PointOf("stage1-seat3");
        game.PointerDown("stage1-seat1");
        // The pointer rests on the twin for two frames only and moves on before it is released.
        foreach (var point in new[] { twin, twin, beyond })
        {
            Input.MovePointer(point);
            game.Step();
        }
        // Checked before the release, so the drop happens while this flag is still set.
        Assert.True(GUIManager.isCameraMoving);
        game.PointerUp();
        Assert.Equal([1, 1, 5], game.SeatedLevels);
        // The level 5 fighter on seat 3 has changed places with the dragged one, and the twin was
        // not merged.
        Assert.Equal(1, On(game, "stage1-seat3").data.level);
    }

    /// <summary>
    /// Level 1 is for sale even when the highest level is 2, where two below would be 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(7, 5)]
    [InlineData(100, 98)]
    public void TheShopSellsUpToTwoBelowTheHighestLevelAndShowsItsBest(int highest, int best)
    {
        using var game = GameDriver.Start(Saves.New.WithHighestLevel(highest));
        Assert.True(game.IsVisible($"Buy-vorlan{best}"));
        Assert.Empty(game.FindAll($"Buy-vorlan{best + 1}"));
    }

    /// <summary>Five cards and the lock are one more than the row shows; its bar tells that it scrolls, and to which end.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ARowLongerThanTheScreenShowsThatItScrolls(string language)
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 6, count: 2), language);
        var bar = game.Find<ScrollBar>("VorlanShop");
        game.Step();
        // At a highest level of 6 the row holds four cards and the lock, which fit, so the bar is
        // hidden.
        Assert.Equal(0, bar.Rect.Opacity);

        game.Drag("stage1-seat1", "stage1-seat2");
        Assert.Equal([7], game.SeatedLevels);
        game.Picture("vorlan-shop-scrolls");
        Assert.Equal(1, bar.Rect.Opacity);
        // The handle touches the left end while the row is at its start, and the right end once it
        // has been scrolled through.
        Assert.Equal(0, bar.Handle.AnchorMin.X);

        game.Wheel("VorlanShop", -20);
        game.Picture("vorlan-shop-scrolled");
        Assert.Equal(1, bar.Handle.AnchorMax.X, 3);
    }

    [Fact]
    public void ACardThatOpensMovesNoOtherCardAndWhereverTheRowRestsAtItsEndItShowsWholeCards()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 12, count: 2).WithGold(Plenty));
        var shop = game.Find<ScrollView>("VorlanShop");
        // The row opens at its far end, where the best cards are.
        Assert.Equal(shop.Range, shop.Offset);
        AssertCardsWholeOrOutOfView();

        // Taken before the merge and pressed after it: if the new card shifted the row, this point
        // would buy another level or none.
        Vector2 eighth = game.PointOf("Buy-vorlan8");
        game.Drag("stage1-seat1", "stage1-seat2");
        Assert.Equal([13], game.SeatedLevels);
        // The highest level is now 13, so card 11 is new.
        Assert.Single(game.FindAll("Buy-vorlan11"));

        game.Press(eighth);
        Assert.Equal([8, 13], game.SeatedLevels.Order());
        Assert.Equal(Plenty - VorlanDataManager.Instance.GetVorlan(8).price.Number, Inventory.Gold);

        game.Wheel("VorlanShop", -20);
        Assert.Equal(shop.Range, shop.Offset);
        AssertCardsWholeOrOutOfView();

        void AssertCardsWholeOrOutOfView()
        {
            var view = ((UiRect)game.Find("VorlanShop")).ScreenArea;
            Assert.All(game.FindAll("VorlanShop/Row")[0].Children.OfType<UiRect>().Where(card => card.IsActive), card =>
            {
                var area = card.ScreenArea;
                // A card may lie wholly left of the view, wholly right of it or wholly inside;
                // anything else is cut by an edge.
                Assert.True(area.Max.X <= view.Min.X || area.Min.X >= view.Max.X || (area.Min.X >= view.Min.X && area.Max.X <= view.Max.X),
                    $"{card} is cut by the edge of the row: {area.Min.X:0} to {area.Max.X:0}");
            });
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheLevelKeysStayWhereTheyAreWhetherOrNotTheNextLevelIsForSale(string language)
    {
        using var game = GameDriver.Start(Saves.New.WithStageLevel(1, 30).WithGold(Plenty), language);
        // The places are kept and pressed as points, so a key that moved would be missed.
        Vector2 down = game.PointOf("LevelDown"), up = game.PointOf("LevelUp");

        // The price key goes at 29 and comes back at 30; the last press buys 31, whose price is longer.
        foreach (var (key, level) in new[] { (down, 29), (down, 28), (up, 29), (up, 30), (up, 31), (down, 30) })
        {
            game.Press(key);
            Assert.Equal($"{level}", game.Text("StageLevel"));
            Assert.Equal((down, up), (game.PointOf("LevelDown"), game.PointOf("LevelUp")));
        }
        // Only one press bought a level; going back down leaves the highest at 31.
        Assert.Equal(31, StagePersistenceManager.Instance.GetMaxLevel("stage1"));
        game.Picture("stage-level-below-highest");
    }

    [Fact]
    public void WhatCannotBePaidOrIsOutOfOrderIsNotBought()
    {
        // This game has to be closed before the next one starts, because both use the same
        // singleton managers.
        using (var poor = GameDriver.Start(Saves.WithFighters(level: 1).WithGold(0)))
        {
            foreach (string button in new[] { "Buy-vorlan1", "BuyLevel", "LevelUp", "NextStage", "BuyStage" }) poor.Press(button);
            Assert.Single(poor.SeatedLevels);
            // None of the presses added a stage or raised the level of the first.
            Assert.Equal(1, Assert.Single(StageManager.Instance.AvailableStages).CurrentMaxLevel);
        }

        using var rich = GameDriver.Start(Saves.WithGold(Plenty));
        // The second press moves past the stage that is next in order, and its offer cannot be
        // bought even with plenty of gold.
        foreach (string button in new[] { "NextStage", "NextStage", "BuyStage" }) rich.Press(button);
        Assert.True(rich.IsVisible("stage.offer.order"));
        Assert.Equal(Plenty, Inventory.Gold);
    }

    [Fact]
    public void APlayerWhoSpendsTheFirstGoldOnNoVorlanGetsOneFreeAndEarnsAgain()
    {
        using var game = GameDriver.Start();
        while (game.Find<Button>("BuyLevel").Interactable) game.Press("BuyLevel");
        Inventory.RemoveGold(Inventory.Gold - 1);
        Assert.True(game.Shows("Free"));

        // The free fighter cannot be claimed from the view of a stage that is not owned, and the
        // one gold stays as well.
        foreach (string button in new[] { "NextStage", "Buy-vorlan1", "PrevStage" }) game.Press(button);
        Assert.Equal(1, Inventory.Gold);

        game.Press("Buy-vorlan1");
        // The offer holds once, so the second press adds no fighter.
        game.Press("Buy-vorlan1");
        Assert.Equal([1], game.SeatedLevels);
        Assert.False(game.Shows("Free"));
        game.StepUntil(() => Inventory.Gold > 0);
    }

    [Fact]
    public void AfterAFailedTransactionNothingMoreIsBoughtOrRefundedOrSavedAndThePlayerIsTold()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 7, count: 2).WithGold(Plenty));
        // Ascended, so the merge asks for confirmation first and would give back 30 ascendite.
        On(game, "stage1-seat1").SetAscendInfo(ascendLevel: 1, usedAscendite: 30);
        game.Drag("stage1-seat1", "stage1-seat2");
        var transactions = TransactionManager.Instance;

        Assert.Throws<Exceptions.TransactionException>(() => transactions.Transaction(safeStep =>
        {
            // The step takes the gold and then reports failure, so the transaction stops with its
            // change half made.
            safeStep(() => !Inventory.RemoveGold(Plenty));
            return true;
        }));
        Assert.True(game.Shows(Texts.Get("message.saveFailure")));

        Assert.False(transactions.Transaction(_ => true));
        // Clicks confirm in the dialog that the drag opened; the ascendite stays at 0 because
        // nothing may be refunded any more.
        game.Find<UI.AscendCraftPanel>("AscendCraftDialog").OnCraftClick();
        Assert.Equal((true, 0), (transactions.IsDirty, (int)Inventory.Ascendite));

        // The save on quitting throws, as it should.
        game.ExpectsExceptions = true;
        game.Restart();
        // The game comes back from the save made before the failure, with both fighters and all
        // the gold.
        Assert.Equal([7, 7], game.SeatedLevels);
        Assert.True(Inventory.Gold >= Plenty);
    }

    /// <summary>
    /// A merge uses up both ascended fighters and returns both prices. A sale returns only the
    /// price of the one sold, and the other stays ascended.
    /// </summary>
    [Theory]
    [InlineData("stage1-seat2", "ascendCraft.confirm", 0)]
    [InlineData("VorlanShop", "ascendSell.confirm", 1)]
    public void TheAscenditeOfAnAscendedMergeOrSaleComesBackAndIsSavedAtOnce(string dropOn, string confirm, int ascendedLeft)
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 7, count: 2).WithAscendite(Plenty));
        foreach (string seat in new[] { "stage1-seat1", "stage1-seat2" })
        {
            game.Press(seat);
            game.Press("vorlanInfo.ascend");
            game.Press("VorlanInfo/Close");
            game.StepSeconds(.5);
        }
        var price = VorlanDataManager.Instance.GetAscendPrice(7, 0)!.Number;
        Assert.Equal(Plenty - 2 * price, Inventory.Ascendite);

        game.Drag("stage1-seat1", dropOn);
        game.Press("common.cancel");
        // Cancelling leaves both fighters in place, so the same drag can be made again.
        Assert.Equal([7, 7], game.SeatedLevels);
        game.StepSeconds(.5);
        game.Drag("stage1-seat1", dropOn);
        game.Press(confirm);

        // Without the save on quitting, only a save made at the confirmation itself can carry the
        // result over the restart.
        SaveLoadManager.Instance.ignoreQuitSave = true;
        game.Restart();
        Assert.Equal(ascendedLeft, On(game, "stage1-seat2").AscendLevel);
        Assert.Single(game.SeatedLevels);
        Assert.Equal(Plenty - ascendedLeft * price, Inventory.Ascendite);
    }

    [Fact]
    public void TheGoldRateShownIsWhatTheStageInViewEarns()
    {
        using var game = GameDriver.Start(Saves.WithStages(2));
        for (int tick = 0; tick < 120; tick++)
        {
            // 50 gold every tenth of a second make 500 a second for the stage in view; if stage2
            // were counted, the rate would be over 70000.
            Inventory.AddGold(50, "stage1");
            Inventory.AddGold(7000, "stage2");
            game.StepSeconds(.1);
        }
        // The number is the first word of the text, and the range allows for how the rate is
        // averaged.
        Assert.InRange(int.Parse(game.Text("stage.goldRate").Split(' ')[0]), 490, 510);
    }

    [Fact]
    public void InKoreanTheBattleAndTheQuestsShowNoEnglishWord()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 2, count: 2), "ko");
        Assert.Empty(English(game.AllText()));
        Assert.True(game.Shows("준비 완료"));

        Statistics.totalKills = 1336;
        game.Press("QuestTab");
        Assert.Empty(English(game.AllText()));
        Assert.True(game.Shows("몬스터 처치 1단계"));
        Assert.True(game.Shows("1,336/10"));

        // Three Latin letters in a row count as a word, so shorter abbreviations are let through.
        static IEnumerable<string> English(IEnumerable<string> texts) => texts.Where(text => Regex.IsMatch(text, "[A-Za-z]{3,}"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheBattleAndItsDialogsFit(string language)
    {
        var early = Saves.WithStages(1, 12).WithGold(48_200).WithAscendite(8450)
            .WithFighters(4, 2).WithFighters(8, 2, ascendLevel: 2).WithFighters(12).WithFighters(9);
        using (var game = GameDriver.Start(early, language))
        {
            game.Picture("battle", settleSeconds: 12);

            game.PointerDown("stage1-seat1");
            game.MoveTo("stage1-seat2");
            game.Picture("merge-preview");
            // Holding the fighter over its twin without letting go shows the preview and changes
            // nothing yet.
            game.MoveTo("VorlanShop");
            game.Picture("sell-preview");
            // Back to its own seat before the release, so it is neither sold nor merged.
            game.MoveTo("stage1-seat1");
            game.PointerUp();

            // Both are ascended, so the merge opens a dialog, which is cancelled before going on.
            game.Drag("stage1-seat3", "stage1-seat4");
            game.Picture("ascend-merge");
            game.Press("common.cancel");
            game.StepSeconds(.5);
            game.Press("NextStage");
            game.Picture("stage-offer");
        }

        // Amounts just below a power of ten have nines in all their digits, which makes for wide
        // numbers.
        var late = Saves.WithStages(10, 150).WithGold(BigInteger.Pow(10, 60) - 1).WithAscendite(BigInteger.Pow(10, 24) - 1)
            .WithFighters(97, 3, stage: 10, ascendLevel: 7).WithFighters(93, 3, stage: 10).WithFighters(88, 3, stage: 10);
        using (var game = GameDriver.Start(late, language))
        {
            game.Picture("battle-late", settleSeconds: 8);

            game.Press("stage10-seat1");
            game.Picture("fighter-info");
            // The breakdown shows only while the pointer is held on the combat power, so it is
            // checked before the release.
            game.PointerDown("CombatPower");
            game.Picture("fighter-power");
            Assert.Contains(On(game, "stage10-seat1").data.CombatPower.Number.ToLocalizedNumber(), game.AllText("Breakdown"));
            var breakdown = Area(game, "Breakdown");
            // The breakdown opens over the dialog and must leave its title and close button
            // uncovered.
            Assert.All(["VorlanInfo/vorlanInfo.title", "VorlanInfo/Close"], covered => Assert.False(breakdown.Overlaps(Area(game, covered)), covered));
            game.PointerUp();
            game.Press("VorlanInfo/Close");

            game.Press("StageInfo");
            game.Picture("stage-detail");
        }
    }
}
