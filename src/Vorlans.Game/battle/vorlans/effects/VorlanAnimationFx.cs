/*
 * Switches a looping animation and its looped sound on and off together, with the animator's own
 * flag as the only record of whether the effect is playing.
 */
namespace Vorlen;

/// <summary>An effect that loops until it is stopped.</summary>
public sealed class VorlanAnimationFx : VorlanFx
{
    public const string FxParameter = "Fx";

    public override bool IsPlaying => Animator.GetBool(FxParameter);

    private Animator Animator => Object.Get<Animator>();

    public override void Play()
    {
        Animator.SetBool(FxParameter, true);
        sfxPlayer?.PlayLoop();
    }

    public override void Stop()
    {
        Animator.SetBool(FxParameter, false);
        sfxPlayer?.StopLoop();
    }
}
