/*
 * Checks when routines resume, what ends them and how their waits measure time. Counting adds to
 * _steps before each wait, so the number is one for the start plus one for each wait that ended,
 * summed over the routines of a test.
 */
namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// C# runs field initializers before the base constructor, so this component is added before
    /// App.Start is called.
    /// </summary>
    private readonly Probe _owner = Add(new Probe());
    private int _steps;

    [Fact]
    public void It_starts_at_once_outlives_its_components_switch_and_ends_with_its_objects()
    {
        _owner.StartRoutine(Counting(Wait.NextFrame));
        Assert.Equal(1, _steps);
        _owner.Enabled = false;
        Step();
        Assert.Equal(2, _steps);

        // Switching the object off ends the routine for good; switching it on again does not bring
        // it back.
        _owner.Object.SetActive(false);
        _owner.Object.SetActive(true);
        Step();
        Assert.Equal(2, _steps);
    }

    /// <summary>
    /// 10 seconds hold 142 whole waits of .07, and the start makes 143. At 5 frames a second one
    /// frame spans more than two waits, so the routine must resume several times in it and carry
    /// the remainder over.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(24)]
    [InlineData(144)]
    public void A_timed_wait_keeps_its_rate_at_any_frame_rate(int frameRate)
    {
        _owner.StartRoutine(Counting(Wait.Seconds(.07f)));
        Step(10 * frameRate, frameRate);
        Assert.Equal(143, _steps);
    }

    [Fact]
    public void Only_real_time_passes_while_the_game_stands_still()
    {
        Clock.TimeScale = 0;
        _owner.StartRoutine(Counting(Wait.Seconds(.1f)));
        _owner.StartRoutine(Counting(Wait.RealSeconds(1)));
        Step(60);
        // The scaled wait never ends and gives 1; the real one gives its start and one more after
        // 60 frames.
        Assert.Equal(3, _steps);
    }

    [Fact]
    public void A_wait_for_a_task_ends_in_a_later_frame_however_the_task_ends()
    {
        var task = new TaskCompletionSource();
        _owner.StartRoutine(Counting(Wait.For(task.Task)));
        Step(3);
        // Cancelling resumes nothing by itself; the next frame does, and the cancellation must not
        // escape as an exception.
        task.SetCanceled();
        Assert.Equal(1, _steps);
        Step();
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void Even_a_finished_task_is_waited_for_past_the_frame_in_which_the_wait_began()
    {
        // Posted work runs before the routines of the same frame, so a wait that began here could
        // wrongly end in that very frame.
        MainThread.Post(() => _owner.StartRoutine(Counting(Wait.For(Task.CompletedTask))));
        Step();
        Assert.Equal(1, _steps);
        Step();
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void An_exception_in_inner_steps_ends_that_routine_alone()
    {
        var failing = _owner.StartRoutine(Counting(Wait.For(Failing())));
        _owner.StartRoutine(Counting(Wait.NextFrame));
        Step(3);
        // The failing routine counts once, the other once at the start and once in each of 3
        // frames: 5.
        Assert.Equal((false, 5, 1), (failing.IsRunning, _steps, Escaped.Count));
        Escaped.Clear();

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException();
        }
    }

    private IEnumerator<Wait> Counting(Wait wait)
    {
        while (true)
        {
            _steps++;
            yield return wait;
        }
    }
}
