using Content;
using Enemies;
using Managers;
using Stages;
using Testing;
using Vorlen;

namespace Benchmarks.Pacing;

/// <summary>Lets the game run for as long as a person takes over each action, and books what is earned meanwhile.</summary>
public sealed class Hands(GameDriver game, Journal journal)
{
    public const double Press = .4;
    public const double Drag = 1.2;

    /// <summary>Opening a screen, finding a button on it and closing it again.</summary>
    public const double Errand = 2;

    /// <summary>One sentence of the tutorial.</summary>
    public const double Reading = 2.5;

    private const double Glance = 1;

    public void Do(double seconds, Action action, Income income = Income.Sales)
    {
        Do(income, action);
        Wait(seconds);
    }

    public void Do(Income income, Action action)
    {
        var before = Board.Statistics.totalGolds;
        action();
        journal.NoteIncome(income, Board.Statistics.totalGolds - before);
        journal.NoteProgress();
    }

    public void Wait(double seconds) =>
        Do(GoldenGoblin.aliveCount > 0 ? Income.Goblin : Income.Battle, () => game.StepSeconds(seconds));

    /// <summary>With nothing to do, compares what the plain battle earns with the rate that time away is paid by.</summary>
    public void Watch()
    {
        var isPlain = GoldenGoblin.aliveCount == 0 && !GameManager.Instance.IsBurning;
        var (rate, before) = (GameManager.GetAfkRewardGoldPerSecond(false, false), Board.Statistics.totalGolds);
        Wait(Glance);
        if (isPlain) journal.NoteBattle(rate * (int)Glance, Board.Statistics.totalGolds - before);
    }

    public void GoTo(Stage stage)
    {
        var row = StageManager.Instance;
        while (row.CurrentStage != stage)
            Do(Press, row.CurrentStage.data.stageLevel < stage.data.stageLevel ? row.MoveToNextStage : row.MoveToPrevStage);
    }

    /// <summary>Carries a vorlan to a seat of any stage.</summary>
    public void Carry(Vorlan vorlan, VorlanSeat seat)
    {
        GoTo(vorlan.seat.Stage);
        GoTo(seat.Stage);
        Do(Drag, () => seat.DropVorlan(vorlan));
    }

    /// <summary>Null if the shop, the gold or the seats do not allow it.</summary>
    public Vorlan? Buy(VorlanSo kind, Stage stage)
    {
        var isOffered = kind.level <= Board.BestOffer.level;
        if (!isOffered || !Board.Inventory.IsGoldAffordable(kind.price) || stage.GetEmptySeat() is not { } seat) return null;
        GoTo(stage);
        Do(Press, () =>
        {
            TransactionManager.Instance.BuyVorlan(kind);
            TutorialManager.Instance.OfferSacrifice(kind.level);
        });
        return seat.vorlan;
    }

    public void Open(string button)
    {
        game.Press(button);
        Wait(Drag);
    }

    public void CloseScreens()
    {
        game.DismissDialogs();
        while (game.IsVisible("Close"))
        {
            game.Press("Close");
            Wait(Press);
        }
    }
}
