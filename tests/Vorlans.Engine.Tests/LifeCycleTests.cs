/*
 * Pins down when the engine calls components back: on entering the scene, within a frame, at a
 * scene load, on pause and on quit. Objects made by Noting carry a Probe that writes
 * "name.callback" to the shared Calls list, and AssertCalls compares the whole sequence as one
 * string. Calls is cleared after a setup whose own callbacks don't matter. An action given to
 * Noting runs inside the named callback, which lets a test add, load or throw in the middle of a
 * frame.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_tree_is_created_whole_before_it_is_enabled_and_only_when_it_becomes_active()
    {
        // Outside the scene nothing is called back. On entry both active objects are created
        // before either is enabled, so enabling code can rely on its whole tree; the inactive one
        // waits.
        var tree = Noting("a").Holding(Noting("b").As(out var b), Noting("c").Inactive().As(out var c));
        AssertCalls("");
        Scene.Add(tree);
        AssertCalls("a.create b.create a.enable b.enable");
        // A move to another active parent is neither a disable nor an enable.
        b.SetParent(Scene.Root);
        AssertCalls("");
        c.SetActive(true);
        c.SetActive(false);
        // Creation happens once, at the first activation; later ones only enable.
        c.SetActive(true);
        AssertCalls("c.create c.enable c.disable c.enable");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        Show(new UiRect().Fill().With(new Button(), out var button));
        button.StateChanged += () => Calls.Add("input");
        Add(new CircleCollider(5) { ContactLayers = Physics.AllLayers }).Entered += _ => Calls.Add("contact");
        Add(new CircleCollider(5));
        // Destroy is called before the frame, yet the object still starts and updates in it and
        // goes at its end. The object added during its start is created, enabled and started
        // before the first update.
        Scene.Add(Noting("a", "start", () => Scene.Add(Noting("b"))).As(out var a)).Destroy();
        button.StartRoutine(After(Wait.EndOfFrame, "end"));
        button.StartRoutine(After(Wait.NextFrame, "routine"));
        MainThread.Post(() => Calls.Add("posted"));
        Input.MovePointer(Screen.Center);
        Calls.Clear();

        Step();
        AssertCalls("input posted a.start b.create b.enable b.start a.update b.update routine contact end a.disable a.destroy");
        Assert.True(a.IsDestroyed);
    }

    [Fact]
    public void Updates_go_in_tree_order_and_not_in_the_order_of_arrival()
    {
        // The first object is inactive and so starts a frame later than its sibling, but its place
        // in the tree still puts its update first.
        Scene.Add(new SceneObject().Holding(Noting("a").Inactive().As(out var a), Noting("b")));
        Step();
        a.SetActive(true);
        Calls.Clear();
        Step();
        AssertCalls("a.start a.update b.update");
    }

    [Fact]
    public void A_load_ends_the_frame_resets_the_time_scale_and_spares_kept_objects()
    {
        Scene.Register("Next", () => Noting("new"));
        // Load is called during an update. The rest of that frame is skipped, so the kept object
        // neither updates nor resumes its routine; the next frame removes the old scene before it
        // creates the new one.
        Scene.Add(Noting("a", "update", () => Scene.Load("Next")));
        Scene.Add(Noting("kept")).As(out var kept).Get<Probe>().StartRoutine(After(Wait.NextFrame, "routine"));
        kept.KeepAcrossScenes();
        Clock.TimeScale = 0;
        Calls.Clear();

        Step();
        AssertCalls("a.start kept.start a.update");
        Step();
        AssertCalls("a.disable a.destroy new.create new.enable new.start kept.update new.update routine");
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_scene_built_ahead_comes_to_life_only_when_loaded_and_is_dropped_unborn_if_another_comes_first()
    {
        var builds = 0;
        Scene.Register("Next", () =>
        {
            builds++;
            return Noting("next");
        });
        Scene.Register("Other", () => Noting("other"));

        // Building runs the registered function but gives no callbacks. The load then uses the
        // prepared tree, so the count stays at 1.
        Scene.Prepare("Next");
        Step();
        Assert.Equal(1, builds);
        AssertCalls("");
        Scene.Load("Next");
        Step();
        Assert.Equal(1, builds);
        AssertCalls("next.create next.enable next.start next.update");

        // The calls of disable and destroy come from the scene loaded earlier; the prepared copy
        // gives none.
        Scene.Prepare("Next");
        Scene.Load("Other");
        Step();
        AssertCalls("next.disable next.destroy other.create other.enable other.start other.update");
        Scene.Load("Next");
        Step();
        // One build for the first load, one that was dropped, and one anew for this load.
        Assert.Equal(3, builds);
    }

    [Fact]
    public void An_exception_ends_only_the_call_that_it_escapes_from()
    {
        Scene.Add(Noting("a", "update", () => throw new InvalidOperationException()));
        Scene.Add(Noting("b"));
        Calls.Clear();
        Step(2);
        // The throwing object is not switched off: it updates and throws again in the second
        // frame, and its neighbour misses nothing.
        AssertCalls("a.start b.start a.update b.update a.update b.update");
        Assert.Equal(2, Escaped.Count);
        // Without this, Dispose would fail the test for the two expected exceptions.
        Escaped.Clear();
    }

    [Fact]
    public void A_pause_runs_no_frames_and_a_long_gap_counts_as_one()
    {
        Scene.Add(Noting("a"));
        Step();
        Calls.Clear();
        App.SetPaused(true);
        Step();
        App.SetPaused(false);
        AssertCalls("a.pause a.resume");

        // A gap of 4 seconds is still an ordinary frame, but one of 6 is reported as a pause and a
        // resume before its update. The time step is capped at a third of a second.
        App.Step(4);
        App.Step(6);
        AssertCalls("a.update a.pause a.resume a.update");
        Assert.Equal(1 / 3f, Clock.DeltaTime);
        // Dispose stops the engine again, so App.Stop must bear a second call.
        App.Stop();
        AssertCalls("a.quit a.disable a.destroy");
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        // The query fills this buffer, made once here, so it needs no list of its own.
        var found = new Collider[16];
        int hits = 0;
        for (int i = 0; i < 1900; i++) Add(new Probe());
        for (int i = 0; i < 100; i++)
        {
            var collider = Add(new CircleCollider(30));
            collider.Object.At(i * 40, 0).Add(new Probe(_ =>
            {
                collider.Object.LocalPosition += Vector2.UnitY;
                hits += Physics.OverlapCircle(collider.Object.Position, 50, Physics.AllLayers, found);
            })).StartRoutine(Waiting());
        }
        Add(new Camera());
        Show(new UiRect().Sized(10, 10).Pin(Anchors.Top).With(new Button()));
        Input.MovePointer(Screen.Center);
        // Warm-up: what is allocated once, in the first frames, must be over before the count
        // begins.
        Step(10);

        hits = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the measured frames did real work: 100 queries a frame for 60 frames, with
        // more than one hit each on average. Circles of radius 30 stand 40 apart, so a query of
        // radius 50 meets its own circle and its neighbours.
        Assert.True(hits > 60 * 100);

        static IEnumerator<Wait> Waiting()
        {
            while (true) yield return Wait.Seconds(.1f);
        }
    }

    /// <summary>
    /// Starting the routine runs it up to the yield, so the call is noted only once the wait is
    /// over.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait, string call)
    {
        yield return wait;
        Calls.Add(call);
    }
}
