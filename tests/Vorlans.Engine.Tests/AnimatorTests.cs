/*
 * Checks which clip an Animator shows when a trigger, a switch and the resting clip compete. The
 * clips write their name and moment to _shown, so it holds whichever was played last.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private (string Clip, float Moment) _shown;

    [Fact]
    public void A_trigger_plays_once_over_a_switch_which_plays_over_the_resting_clip()
    {
        var animator = Add(new Animator(Clip("rest")) { SpeedParameter = "speed" }
            .When("walk", Clip("walk"))
            .When("hit", Clip("hit").Once(() => Calls.Add("ended"))));
        // Five frames of a quarter second make 1.25, which wraps to .25 in a clip of length 1.
        Step(5, frameRate: 4);
        Assert.Equal(("rest", .25f), _shown);

        animator.SetTrigger("hit");
        animator.SetBool("walk", true);
        animator.SetFloat("speed", 2);
        // At speed 2 a frame is worth .5. The hit clip stands at .5 after this one and ends at 1
        // in the next, which leaves the walk clip at .5 one frame later.
        Step(1, frameRate: 4);
        Assert.Equal(("hit", .5f), _shown);

        Step(2, frameRate: 4);
        Assert.Equal(("walk", .5f), _shown);
        AssertCalls("ended");
    }

    private AnimationClip Clip(string name) => new(1, moment => _shown = (name, moment));
}
