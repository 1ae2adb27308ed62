/*
 * Pins down how events reach their listeners: the order of nested raises, what a throwing listener
 * does, and which changes to a listener list are allowed during a raise. EventProbe listens from
 * its construction and keeps what it heard in Heard. The Sandbox supplies the log that the misuse
 * case reads. The last two cases cover state that the DialogEvent and DungeonEvent triggers keep
 * between calls.
 */
using Events;
using Testing;

namespace Tests.Core;

public sealed class EventBusTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void AnInnerRaiseReachesEveryoneBeforeTheOuterOneGoesOn()
    {
        List<string> calls = [];
        foreach (var name in "ABC")
        {
            _ = new EventProbe<GameEvent>(heard =>
            {
                calls.Add($"{name}{heard.value}");
                // Reacting to value 1 alone keeps the inner raise from starting another one
                // without end.
                if (name == 'B' && heard.value == 1)
                    GameEvent.TriggerDiamondUpdate(2);
            });
        }

        GameEvent.TriggerDiamondUpdate(1);

        // C hears 2 before 1, because B's raise runs to its end inside B's own call.
        Assert.Equal(["A1", "B1", "A2", "B2", "C2", "C1"], calls);
    }

    [Fact]
    public void AFailingListenerEndsTheRaiseAndReachesTheRaiser()
    {
        _ = new EventProbe<DragEvent>(_ => throw new TimeoutException());
        var later = new EventProbe<DragEvent>();

        Assert.Throws<TimeoutException>(DragEvent.TriggerDragStart);
        // The later probe was registered second, so the exception ended the walk before its turn.
        Assert.Empty(later.Heard);
    }

    [Fact]
    public void OnlyARealChangeToTheListBeingWalkedFailsTheRaise()
    {
        Action? change = null;
        var first = new EventProbe<DragEvent>(_ => change?.Invoke());
        var second = new EventProbe<DragEvent>();
        var gone = new EventProbe<DragEvent>();
        gone.StopListening();

        // None of these alters the DragEvent list: first is already in it, gone is already out,
        // and the last probe belongs to another event type.
        change = () =>
        {
            first.StartListening();
            gone.StopListening();
            new EventProbe<GameEvent>().StopListening();
        };
        DragEvent.TriggerDragStart();
        Assert.Single(second.Heard);

        // The order matters: gone has to be added by the first round before the second can really
        // remove it.
        foreach (var realChange in new Action[] { gone.StartListening, gone.StopListening })
        {
            change = realChange;
            Assert.Throws<InvalidOperationException>(DragEvent.TriggerDragStart);
        }
        // The count is still one, so both failed raises stopped before reaching second.
        Assert.Single(second.Heard);
    }

    [Fact]
    public void MisuseIsLoggedAndChangesNothing()
    {
        var probe = new EventProbe<StageEvent>();
        // The probe already listens, so this second start is the misuse behind the first warning.
        probe.StartListening();
        StageEvent.TriggerBuyStage("1");
        probe.StopListening();
        probe.StopListening();
        StageEvent.TriggerBuyStage("2");

        Assert.Equal("1", Assert.Single(probe.Heard).stageId);
        Assert.Equal(
            [
                "[Warning] Can't add listener! Listener already exists.",
                "[Warning] Can't remove listener! Listener not exists. (Events.StageEvent)",
                "[Info] Events.StageEvent event triggered, but listeners not exist.",
            ],
            _box.Logged);
        Assert.Equal(2, _box.Analytics.Events.Count);
    }

    [Fact]
    public void AForcedLoadingOverlayOutlastsOrdinaryHides()
    {
        var probe = new EventProbe<DialogEvent>();

        DialogEvent.TriggerShowLoading(true);
        DialogEvent.TriggerShowLoading(false);
        DialogEvent.TriggerHideLoading(false);
        // The ordinary hide raised no event, as the overlay had been forced. Once a forced hide
        // has gone through, ordinary hides are raised again.
        Assert.Equal([true, false], probe.Heard.Select(heard => heard.value));

        DialogEvent.TriggerHideLoading(true);
        DialogEvent.TriggerHideLoading(false);
        Assert.Equal(2, probe.Heard.Count(heard => heard.eventType == DialogEventType.HideDialog));
    }

    [Fact]
    public void ADungeonEventWithoutLootKeepsTheLastAmounts()
    {
        var probe = new EventProbe<DungeonEvent>();

        DungeonEvent.TriggerGoldUpdate(5);
        DungeonEvent.TriggerStageStart();
        DungeonEvent.TriggerAscenditeUpdate(7);
        DungeonEvent.TriggerStart();

        // An update replaces both amounts, setting the other to 0, and the events without loot
        // repeat the pair: (5, 0) is carried on until the ascendite update makes it (0, 7).
        Assert.Equal([(5, 0), (5, 0), (0, 7), (0, 7)], probe.Heard.Select(heard => ((int)heard.gold, (int)heard.ascendite)));
        Assert.Equal(DungeonEventType.Start, probe.Heard[^1].eventType);
    }
}
