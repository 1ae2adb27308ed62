/*
 * Ascends a single fighter through AscendManager and checks its level and the ascendite paid, for
 * sure and failing attempts as well as on a sale day.
 */
using Managers;
using Managers.Persistence;
using Testing;
using Tools;
using Vorlen;

namespace Tests.Progress;

public sealed class AscendTests
{
    private static readonly BigInteger Fortune = BigInteger.Pow(10, 30);

    /// <summary>
    /// Looked up on each use, so it finds the reloaded fighter after a restart; Single throws
    /// unless exactly one is seated.
    /// </summary>
    private static Vorlan Fighter => StageManager.Instance.CurrentStage.SeatedVorlans.Single();

    private static BigInteger Spent => Fortune - InventoryPersistenceManager.Instance.Ascendite;

    [Fact]
    public void FiveAscensionsAreSureThenFailuresArePaidForUntilTheTop()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 20).WithAscendite(Fortune));
        var prices = Fighter.data.ascendPrices.Select(price => price.Number).ToList();
        for (var attempt = 0; attempt < 5; attempt++) Ascend();
        Assert.Equal((5, prices.Take(5).Aggregate(BigInteger.Add)), (Fighter.AscendLevel, Spent));

        var due = Spent;
        while (Fighter.AscendLevel < prices.Count)
        {
            // A failed attempt costs its price and keeps the level. One failure at level 5 adds
            // prices[5] twice to due but once to UsedAscendite, which counts successes only.
            due += prices[Fighter.AscendLevel];
            Assert.True(Ascend());
        }

        Assert.False(Ascend());
        game.Restart();
        Assert.Equal((prices.Count, prices.Aggregate(BigInteger.Add), due), (Fighter.AscendLevel, Fighter.UsedAscendite, Spent));
        Assert.True(Spent > Fighter.UsedAscendite, "With this luck, some attempts fail.");
    }

    [Fact]
    public void TheWeekdaySaleMakesItAffordable()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 20));
        // Holds the sale price alone, too little today. Three days later the sale is on and the
        // sum is used up exactly.
        InventoryPersistenceManager.Instance.AddAscendite(Utils.GetAscendDailyEventSalePrice(Fighter.data.ascendPrices[0].Number));
        Assert.False(Ascend());

        game.Restart(TimeSpan.FromDays(3));
        Assert.True(Ascend());
        Assert.Equal(0, InventoryPersistenceManager.Instance.Ascendite);
    }

    /// <summary>
    /// True means that an attempt was paid for, even if it failed.
    /// </summary>
    private static bool Ascend() => AscendManager.Instance.AscendStageVorlan(Fighter);
}
