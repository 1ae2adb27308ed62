/*
 * Drives a whole game from prepared saves to check the mine: its unlocking, scrolling, miners and
 * their popup. Tests that need the shaft open go through Open, which starts a save and presses the
 * mine button, and Tap then brings up the popup of one seat. Saves are built by chaining onto
 * Opened. What must outlast a session is checked after Restart, when the managers have loaded it
 * again.
 */
using Content;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using SkiaSharp;
using Testing;
using Tools;
using UI;
using UI.Figures;
using UI.Mine;

namespace Tests.Mine;

public sealed class MineScreenTests
{
    /// <summary>
    /// Serves both as the seat's path on the screen and as its key in the saved mine, so the two
    /// have to stay equal.
    /// </summary>
    private const string Seat = "floor1-1-seat1";

    private static readonly BigInteger Riches = BigInteger.Pow(10, 60);

    /// <summary>
    /// Builds the save at exactly the stage level that unlocks the mine; one level less leaves it
    /// locked.
    /// </summary>
    private static PreparedSave Opened => Saves.WithStages(Constants.MineMinStageLevel);

    private static MinePersistenceManager State => MinePersistenceManager.Instance;

    [Fact]
    public void TheLockedButtonSaysWhatOpensIt()
    {
        using var game = Open(Saves.WithStages(Constants.MineMinStageLevel - 1));
        Assert.True(game.Shows("The mine opens when you buy Stage 4."));
        Assert.False(game.IsVisible("Mine"));
    }

    [Fact]
    public void TheTutorialLeadsIntoTheMine()
    {
        using var game = GameDriver.Start(Opened.WithTutorialsLeft(TutorialType.Mine));
        Assert.Equal(TutorialType.Mine, TutorialManager.Instance.currentTutorialType);
        game.Press("MineButton");
        Assert.True(TutorialPersistenceManager.Instance.IsTutorialDone(TutorialType.Mine));
    }

    [Fact]
    public void FloorsBuiltAheadWhileTheStageIsShownOpenOnceAndWork()
    {
        var count = GameContent.Current.MineFloors.Count;
        using var game = GameDriver.Start(Opened.WithMiners(1, 20).WithMiners(3, 20, 21));
        var panel = MineManager.Instance.mineProgressPanel;
        using (var window = SKSurface.Create(new SKImageInfo(540, 960))) Screen.Draw(window.Canvas, 540, 960);
        // Steps one frame more than there are floors. By then the floors must exist though the
        // mine was not opened, while the miners' figures must still be missing.
        game.Step(count + 1);
        Assert.Equal(count, panel.floors.Count);
        Assert.Empty(panel.Object.FindAllInChildren<DungeonVorlan>());

        game.Press("MineButton");
        Assert.Equal(count, panel.floors.Count);
        // Floor 1 holds one miner, floor 2 none and floor 3 two. Their figures come with the
        // opening, and the unchanged count above shows that no floor was built twice.
        Assert.Equal([1, 0, 2], panel.floors.Take(3).Select(floor => floor.Object.FindAllInChildren<DungeonVorlan>().Count));
        Assert.Single(game.FindAll("Mine/Unlock"));
        var view = game.Find<ScrollView>("Shaft");
        // Position runs from 1 at the top of the shaft to 0 at the bottom, so the offset's share
        // of the height is taken from 1. The extra half unit keeps float rounding from dropping
        // the reading below 50 m.
        view.Position = 1 - 240.5f / view.Content.Size.Y;
        Assert.Equal("50 m", game.Text("Depth"));
    }

    [Fact]
    public void FloorsAreUnlockedInTurnAsTheGoldComesIn()
    {
        // One coin short of the second floor's price: its button is on offer but disabled. The
        // coin added later makes the gold exactly enough, and the purchase leaves zero.
        using var game = Open(Opened.WithGold(GameContent.Current.MineFloors[1].unlockPrice.Number - 1));
        Assert.Single(game.FindAll("Mine/Unlock"));
        Assert.False(game.Find<Button>("floor1-2/Unlock").Interactable);

        InventoryPersistenceManager.Instance.AddGold(1);
        game.Step();
        game.Press("floor1-2/Unlock");
        Assert.Equal(0, InventoryPersistenceManager.Instance.Gold);
        Assert.Same(game.Find("floor1-3/Unlock"), Assert.Single(game.FindAll("Mine/Unlock")));

        game.Restart();
        Assert.Equal(["floor1-1", "floor1-2"], State.Floors.Keys);
    }

    [Fact]
    public void AVorlanIsPlacedAscendedAndReturnedWithARestartAfterEachStep()
    {
        // Seats level 7 first and level 25, ascended four times, second. The level 25 one makes
        // the trip into the mine and back.
        using var game = Open(Opened.WithFighters(7).WithFighters(25, ascendLevel: 4).WithAscendite(Riches));
        game.Press($"{Seat}/Place");
        game.Press("Pick-stage1-seat2");
        Assert.NotEqual("0 / s", game.Text("Mine/Rate"));
        Reopen();
        Assert.Equal([7], game.SeatedLevels);

        // The fifth ascension is certain and the sixth has an even chance, so a single press from
        // level 4 must succeed and level 5 can be expected at the end.
        Assert.True(game.Shows("100% chance"));
        game.Press("MineFighter/vorlanInfo.ascend");
        Assert.True(game.Shows("50% chance"));
        Reopen();
        // Kept for the comparison after the return, because the ascendite spent on a vorlan has to
        // travel back to the stage with it.
        var spent = State.GetVorlan("floor1-1", Seat)!.usedAscendite;
        Assert.True(spent > 0);

        game.Press("mine.return");
        Assert.True(game.IsVisible($"{Seat}/Place"));
        Assert.Empty(game.Find<MineFloor>("floor1-1").fxParent.Children);
        game.Restart();
        var home = StageManager.Instance.stages[0].VorlanSeats[1].vorlan!;
        Assert.Equal((25, 5, "from-stage1-seat2", spent), (home.data.level, home.AscendLevel, home.VorlanUniqueId, home.UsedAscendite));
        Assert.Equal([7, 25], game.SeatedLevels);
        Assert.Empty(State.Floors["floor1-1"].mineVorlen);

        // Loads the game from its save, which proves that the step before was stored. The stage is
        // shown again afterwards, so the mine and the popup have to be reopened.
        void Reopen()
        {
            game.Restart();
            game.Press("MineButton");
            Tap(game, Seat);
        }
    }

    /// <summary>
    /// Full stages are passed over in order: with none full the way leads to Stage 1, with the
    /// first full to Stage 2, and with four full there is nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(0, "To Stage 1")]
    [InlineData(1, "To Stage 2")]
    [InlineData(4, "No free seat")]
    public void TheWayBackLeadsToTheFirstStageWithRoom(int fullStages, string destination)
    {
        // Fills the first stages with level 1 fighters. The miner is level 20, so a 20 among the
        // seated levels at the end can only be the miner.
        var save = GameContent.Current.Stages.Take(fullStages)
            .Aggregate(Opened.WithMiners(1, 20), (filled, stage) => filled.WithFighters(1, stage.seats.Count, stage.stageLevel));
        using var game = Open(save);
        Tap(game, Seat);
        Assert.Equal(destination, game.Text("Destination"));
        var hasRoom = fullStages < 4;
        var greyed = game.Find<InteractableButton>("mine.return").disableColor;
        Assert.Equal(hasRoom, game.Find<Button>("mine.return").Interactable);
        Assert.All([game.Find<Label>("mine.return/Label"), game.Find<Label>("Destination")],
            text => Assert.Equal(hasRoom, text.TextColor != greyed));
        // Presses a point instead of a name, so the touch lands there even when the button is
        // disabled; the miner must then stay where it is.
        game.Press(game.PointOf("mine.return"));
        Assert.Equal(fullStages < 4, game.SeatedLevels.Contains(20));
    }

    [Fact]
    public void ScrollingOpensNoPopupAndClosesAnOpenOne()
    {
        using var game = Open(Opened.WithMiners(1, 20));
        var figure = game.PointOf(Seat);
        // A press that moves 60 units before its release counts as scrolling. The half second
        // after the release leaves time for a popup to appear if it were taken for a tap.
        game.PointerDown(figure);
        game.MoveTo(figure + new Vector2(0, 60));
        game.StepSeconds(.5);
        game.PointerUp();
        game.StepSeconds(.5);
        Assert.False(game.IsVisible("MineFighter"));

        Tap(game, Seat);
        Assert.True(game.IsVisible("MineFighter"));
        game.Wheel("floor1-1", -1);
        Assert.False(game.IsVisible("MineFighter"));
    }

    /// <summary>
    /// The first 100 m take 480 units and each further 100 m take 640. So 480 + 610 lies at 100 +
    /// 95.3 m: the header drops the fraction and shows 195 m, while the ruler's middle tick goes to
    /// the nearest ten, 200, split into 2 and 00. Likewise 480 + 640 * 3 + 463 gives 100 + 300 +
    /// 72.3, hence 472 m and 470.
    /// </summary>
    [Theory]
    [InlineData(240, "50 m", "0", "50")]
    [InlineData(480 + 610, "195 m", "2", "00")]
    [InlineData(480 + 640 * 3 + 463, "472 m", "4", "70")]
    public void TheHeaderAndTheRulerShowTheDepth(float depth, string header, string hundreds, string tens)
    {
        using var game = Open(Opened);
        var view = game.Find<ScrollView>("Shaft");
        view.Position = 1 - (depth + .5f) / view.Content.Size.Y;
        var middle = game.Find<MineDepthMeter>("DepthMeter").smallNumberTexts.Single(tick => tick.Style == Art.TextStyles.Number);
        Assert.Equal((header, hundreds, tens), (game.Text("Depth"), game.Text("Hundreds"), middle.Text));
        Assert.InRange(middle.Object.Position.Y - game.PointOf("Hundreds").Y, -21, 21);

        game.StepSeconds(1.5);
        Assert.False(game.IsVisible("Ruler"));
    }

    [Fact]
    public void EveryTypeStrikesItsOreFromEitherSideEvenAfterTheDungeonIsCleared()
    {
        // Floor 3, for example, gets levels 25, 1, 2 and 30. Together the ten floors cover the
        // multiples of 5 up to 100, besides 1 and 2.
        var save = Enumerable.Range(1, 10).Aggregate(Opened, (mine, floor) => mine.WithMiners(floor, 10 * floor - 5, 1, 2, 10 * floor));
        using var game = Open(save);
        DungeonEvent.Trigger(DungeonEventType.AllClear);
        foreach (var floor in game.Find<MineProgressPanel>("Mine").floors)
        {
            game.Find<ScrollView>("Shaft").Reveal(floor.Rect);
            var shown = new HashSet<string>();
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                // Gathered after each frame, since a look at the last frame alone would miss
                // numbers shown earlier.
                shown.UnionWith(floor.ore.damageNumber.Object.Get<FloatingNumbers>().Shown);
            }

            var figures = floor.Object.FindAllInChildren<DungeonVorlan>();
            Assert.Equal(4, figures.Count);
            // A miner strikes twice a second, so one strike shows half of its damage per second.
            Assert.All(figures, figure => Assert.Contains((figure.vorlanData.GetMineDps(0) / 2).ToLocalizedNumber(), shown));
        }
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 16)]
    public void AFigureStrikesTwiceASecondAndTwiceAsOftenWhileBurning(bool isBurning, int strikesInFourSeconds)
    {
        using var game = Open(Opened.WithMiners(1, 20));
        if (isBurning) GameManager.Instance.StartBurning();
        var (figure, strikes) = (game.Find<DungeonVorlan>(Seat), 0);
        // A strike is the moment the animation reaches the attack sprite. The handler must be
        // attached before the four seconds run, or strikes go uncounted.
        figure.onAnimationChange += (_, frame) => strikes += frame == figure.vorlanData.attackSpriteIdx ? 1 : 0;
        game.StepSeconds(4);
        Assert.Equal(strikesInFourSeconds, strikes);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Pictures(string language)
    {
        var save = Opened.WithMiners(1, 23, 28, 18).WithMiners(2, 33, 37, 42, 47).WithGold(Riches).WithAscendite(12_345_678)
            .WithFighters(31, 3, ascendLevel: 2).WithFighters(44, 2, stage: 2).WithFighters(12, 6, stage: 4);
        using var game = Open(save, language);
        game.Picture("mine", settleSeconds: 1.3);
        Tap(game, Seat);
        game.Picture("mine-fighter");
        game.Press("floor1-1-seat4/Place");
        game.Picture("mine-picker");
        game.Press("MinePicker/Close");
        game.Wheel("floor1-1", -7);
        game.Picture("mine-locked", settleSeconds: 0);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void PicturesOfTheDeepestFloors(string language)
    {
        var save = Enumerable.Range(1, 10).Aggregate(Opened, (mine, floor) => mine.WithMiners(floor, 100, 68, 90, 7 * floor + 15));
        using var game = Open(save.WithAscendite(Riches), language);
        GameManager.Instance.StartBurning();
        game.Find<ScrollView>("Shaft").Position = 0;
        game.Picture("mine-deep", settleSeconds: 1.6);
        Tap(game, "floor1-10-seat1");
        game.Picture("mine-deep-fighter");
    }

    /// <summary>
    /// Also used with a locked save, where the same press brings up the message on what opens the
    /// mine.
    /// </summary>
    private static GameDriver Open(PreparedSave save, string language = "en")
    {
        var game = GameDriver.Start(save, language);
        game.Press("MineButton");
        return game;
    }

    /// <summary>
    /// Presses the spot where the seat is drawn and steps two frames, so that the popup is up when
    /// the caller looks.
    /// </summary>
    private static void Tap(GameDriver game, string seat)
    {
        game.Press(game.PointOf(seat));
        game.Step(2);
    }
}
