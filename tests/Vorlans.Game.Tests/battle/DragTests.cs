/*
 * Plays through what a player can do by dragging a fighter: move, swap, merge, sell, or carry it
 * to another stage, along with the ways a drag is cut short. Tests start a game from a save,
 * press, move and release by seat id or by point, and then read the seated fighters, the events
 * and the saved records. Two fighters of the same level merge and others swap, so the levels in
 * the save choose the path a drop takes. AssertSeated closes many tests by checking that the drag
 * has left nothing behind.
 */
using Art;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Testing;
using Vorlen;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class DragTests
{
    private const string First = "stage1-seat1", Second = "stage1-seat2", Below = "stage1-seat4";

    /// <summary>
    /// A spot without a seat, and the spot where a drop sells the fighter.
    /// </summary>
    private static readonly Vector2 OpenGround = new(120, 1250), Shop = new(540, 280);

    [Fact]
    public void Moves_and_swaps_keep_what_each_fighter_has_and_are_saved_at_once()
    {
        using var game = Start(Saves.New.WithFighters(level: 3, ascendLevel: 2).WithFighters(level: 7));
        // The probe is made after the start, so saves written while loading do not count.
        var saves = new EventProbe<PersistenceEvent>();

        game.Drag(First, Second);
        Assert.NotEmpty(saves.Heard);
        saves.Heard.Clear();
        game.Drag(Second, Below);
        Assert.NotEmpty(saves.Heard);
        // After the restart the game knows only what was saved, so the check below covers the
        // saved state as well as the live one.
        game.Restart();

        // The swap puts level 7 on the first seat and level 3 on the second, from where level 3
        // moves on to the fourth. The unique id names the seat a fighter had in the save, which
        // shows that ascension and identity travel with it.
        Assert.Equal(
            [(First, 7, 0, $"from-{Second}"), (Below, 3, 2, $"from-{First}")],
            Stage.SeatedVorlans.Select(seated => (seated.seat.id, seated.data.level, seated.AscendLevel, seated.VorlanUniqueId)));
    }

    [Fact]
    public void A_merge_uses_both_fighters_up_and_announces_a_level_only_the_first_time()
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 4));
        var events = new EventProbe<VorlanEvent>();

        game.Drag(First, Second);
        game.StepSeconds(.5);
        game.Drag("stage1-seat3", Below);

        Assert.Equal([2, 2], game.SeatedLevels);
        // The merged fighter stands on the seat of the drop, not on the one the drag came from.
        Assert.Equal([Second, Below], Stage.SeatedVorlans.Select(seated => seated.seat.id));
        Assert.Equal(2, Scene.FindAll<Vorlan>().Count());
        Assert.Equal(2, Statistics.craftSuccessCount);
        // Two merges both make a level 2, but only the first one unlocks it, and only that one is
        // reported to the server.
        Assert.Equal(2, Assert.Single(events.Heard, heard => heard.eventType == VorlanEvent.VorlanEventType.Unlock).level);
        Assert.Single(game.Network.Requests, "POST /user/max-vorlan");
    }

    [Fact]
    public void Ascended_fighters_merge_only_when_confirmed_and_a_failure_costs_the_ascension_and_the_dragged_one()
    {
        using var game = Start(Saves.New.WithFighters(level: 40, count: 2, ascendLevel: 3));
        var (dialogs, events) = (new EventProbe<DialogEvent>(), new EventProbe<VorlanEvent>());

        game.Drag(First, Second);
        var asked = Assert.IsType<DialogEvent.AscendCraftValue>(Assert.Single(dialogs.Heard).value);
        // seat1 is the seat of the drop and seat2 the one the drag came from. Until the player
        // answers, the dragged fighter is back on its own seat and nothing is used up.
        Assert.Equal((Second, First), (asked.seat1.id, asked.seat2.id));
        Assert.Equal(asked.seat2.Object.Position, asked.vorlan2.Object.Position);
        Assert.Equal([40, 40], game.SeatedLevels);

        // Chance is replaced so that the confirmed merge is sure to fail.
        Chance.Source = new WorstLuck();
        asked.seat1.Craft(asked.vorlan2);

        var record = Assert.Single(VorlanPersistenceManager.Instance.Vorlen);
        // The fighter on the seat of the drop survives with its own id but loses its ascend level
        // of 3; the dragged one is gone. The event carries 41, the level the merge was trying for.
        Assert.Equal((Second, 0, $"from-{Second}"), (record.seatId, record.ascendLevel, record.vorlanUniqueId));
        Assert.Equal(new VorlanEvent(VorlanEvent.VorlanEventType.CraftFailure, "stage1", 41, 0), Assert.Single(events.Heard));
    }

    [Fact]
    public void Fighters_of_the_highest_level_swap_instead_of_merging()
    {
        using var game = Start(Saves.WithFighters(level: 100, count: 2));

        game.Drag(First, Second);

        // Both fighters have the same level, so only their ids can show that they changed places.
        Assert.Equal([$"from-{Second}", $"from-{First}"], Stage.SeatedVorlans.Select(seated => seated.VorlanUniqueId));
    }

    [Fact]
    public void The_shop_buys_any_fighter_but_the_last()
    {
        using var game = Start(Saves.New.WithFighters(level: 7).WithFighters(level: 2).WithGold(0));
        // The price is read while the level 7 fighter is still there, since Fighter means another
        // one after the sale.
        var price = Fighter.data.price.Number;

        game.Drag(First, Shop);
        game.Drag(Second, Shop);

        Assert.Equal([2], game.SeatedLevels);
        // A sale pays half the price. Counts are kept by level minus one, so level 7 is at index
        // 6. The second drag sold nothing, or the count and the gold would be higher.
        Assert.Equal((price / 2, 1), (Gold, Statistics.sellCount[6]));
        Assert.Single(Audio.Playing, voice => voice.Clip == Sounds.Purchase);
        AssertSeated();
    }

    [Fact]
    public void A_seat_that_was_hovered_in_an_earlier_drag_is_forgotten()
    {
        using var game = Start(Saves.New.WithFighters(level: 3).WithFighters(level: 7));
        // Two swaps cancel out and leave levels 3 and 7 where they began, but the second seat has
        // now been hovered twice.
        game.Drag(First, Second);
        game.Drag(First, Second);

        // While the camera moves no seat is looked for, so a remembered one would get the drop.
        GUIManager.isCameraMoving = true;
        game.Drag(First, OpenGround);

        Assert.Equal([3, 7], Stage.SeatedVorlans.Select(seated => seated.data.level));
        AssertSeated();
    }

    /// <summary>
    /// A move of about five units within a second starts a drag: 4.9 is too short and 5.1 is
    /// enough. After 1.1 seconds of holding still, even fifty units no longer do.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0, false)]
    [InlineData(5.1f, 0, true)]
    [InlineData(50, 1.1, false)]
    public void A_drag_needs_some_movement_within_a_second(float distance, double heldSeconds, bool isDragged)
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 1));
        game.PointerDown(First);
        game.StepSeconds(heldSeconds);

        game.MoveTo(Input.Pointer + new Vector2(distance, 0));

        Assert.Equal(isDragged, GUIManager.isVorlanDragging);
    }

    [Fact]
    public void A_dialog_ends_a_drag_even_one_that_ends_in_a_merge()
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 2));
        game.PointerDown(First);
        game.MoveTo(Second);

        // The pointer is never released here. The dialog itself ends the drag, and since the
        // fighter hovers over one of its own level, that end is a merge.
        DialogEvent.TriggerShowMessage("Hello");
        game.Step(2);

        Assert.Equal([2], game.SeatedLevels);
        AssertSeated();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_opens_the_fighters_popup_unless_a_dialog_cuts_it_short(bool isCutShort)
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 1));
        game.PointerDown(First);

        if (isCutShort) DialogEvent.TriggerShowMessage("Hello");
        game.PointerUp();

        // The popup opens on release, not on the press, so a dialog that appears in between can
        // still prevent it.
        Assert.Equal(!isCutShort, GUIManager.Instance.vorlanInfoGroup.containerTransform.IsActive);
    }

    [Fact]
    public void A_fighter_that_goes_while_it_is_held_does_not_block_the_next_press()
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 2));
        game.PointerDown(First);
        game.MoveTo(OpenGround);
        // The held fighter is destroyed in the middle of the drag. The release that follows has
        // nothing to drop and must still clear the drag state, or the next press would be lost.
        Fighter.seat.RemoveVorlan(destroy: true);
        game.Step();
        game.PointerUp();
        AssertSeated();

        game.Drag(Second, Below);

        Assert.Equal(Below, Fighter.seat.id);
    }

    [Theory]
    [InlineData(2, "stage2")]
    [InlineData(1, "stage1")]
    public void A_held_fighter_can_be_carried_to_another_stage_if_that_is_bought(int boughtStages, string endsOn)
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 1).WithStages(boughtStages));
        // Kept in a variable because Fighter looks on the current stage, which is about to change.
        var fighter = Fighter;
        game.PointerDown(First);
        game.MoveTo(OpenGround);
        StageManager.Instance.MoveToNextStage();
        game.StepSeconds(.5);
        Assert.True(fighter.figure.IsLive);

        game.MoveTo("stage2-seat1");
        game.PointerUp();

        // If stage 2 is not bought, the drop is refused and the fighter returns to stage 1, where
        // its weapon stays silent.
        Assert.Equal(endsOn, fighter.StageId);
        Assert.Equal(endsOn == "stage2", fighter.weapon.sfxAvailability);
    }

    [Fact]
    public void The_camera_zooms_in_on_a_merge_and_returns_to_the_stage_that_the_game_started_on()
    {
        using var game = Start(Saves.New.WithStages(3).WithFighters(level: 1).WithFighters(level: 5, count: 2, stage: 3));
        SettingsManager.SetCraftZoomIn(true);
        var camera = Camera.Main!;
        // The third stage has index 2 and stages lie 1536 units apart, so the camera starts at 2 *
        // 1536 = 3072.
        var home = (new Vector2(2 * 1536, 0), camera.Size);
        Assert.Equal(home, (camera.Object.Position, camera.Size));

        game.PointerDown("stage3-seat1");
        game.MoveTo("stage3-seat2");
        game.StepSeconds(.5);
        // Hovering over a fighter of the same level is enough to zoom in; the merge itself comes
        // with the release.
        Assert.Equal(500, camera.Size);
        game.Picture("battle-drag", settleSeconds: 0);
        game.PointerUp();
        game.Picture("battle-merge", settleSeconds: .25);
        game.StepSeconds(.5);

        Assert.Equal(home, (camera.Object.Position, camera.Size));
    }

    [Fact]
    public void A_saved_fighter_whose_seat_no_stage_has_is_kept_and_the_game_starts_on_the_first_stage()
    {
        // The seat id is overwritten with one that no stage has, while the record still holds a
        // level 9 fighter.
        var save = Saves.New.WithStages(2).WithFighters(level: 9, stage: 2)
            .With(record => record with { vorlan = new([record.vorlan.vorlanItems[0] with { seatId = "nowhere" }]) });
        using var game = Start(save);
        // Restarting checks that the fighter also survives being saved and loaded again from its
        // new place.
        game.Restart();

        Assert.Equal(0, StageManager.Instance.CurrentStageIdx);
        Assert.Equal([9], game.SeatedLevels);
    }

    [Theory]
    [InlineData(false, TutorialType.VorlanSacrifice)]
    [InlineData(true, TutorialType.Mine)]
    public void A_merge_past_level_thirty_offers_the_sacrifice_lesson_unless_another_is_running(bool isBusy, TutorialType running)
    {
        using var game = Start(Saves.WithFighters(level: 30, count: 2).WithStages(5));
        // Loads a tutorial record with an empty list, so that no lesson counts as done.
        TutorialPersistenceManager.Instance.OnLoad(new([], ""));
        if (isBusy) TutorialManager.Instance.TryBeginTutorial(TutorialType.Mine);
        // A fixed seed makes the merge come out the same on every run; with this one it succeeds
        // and gives level 31.
        Chance.Source = new Random(1);

        Stage.VorlanSeats[1].Craft(Fighter);

        Assert.Equal([31], game.SeatedLevels);
        Assert.Equal(running, TutorialManager.Instance.currentTutorialType);
    }

    /// <summary>Nothing of a drag is left over.</summary>
    private static void AssertSeated()
    {
        Assert.False(GUIManager.isVorlanDragging);
        Assert.All(Stage.VorlanSeats, seat => Assert.False(seat.marker.IsLive));
        // Position and height are compared because a drag changes where a fighter stands and how
        // it is drawn. Assert.All also passes when no fighter is seated, so tests check the levels
        // themselves.
        Assert.All(Stage.SeatedVorlans, seated =>
            Assert.Equal((seated.seat.Object.Position, 1), (seated.Object.Position, seated.Object.LocalScale.Y)));
    }
}
