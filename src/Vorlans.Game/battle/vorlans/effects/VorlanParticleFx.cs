namespace Vorlen;

/// <summary>A burst of particles. It never counts as playing, so the next effect does not cut it off.</summary>
public sealed class VorlanParticleFx : VorlanFx
{
    public override bool IsPlaying => false;

    public override void Play()
    {
        Object.Get<ParticleSystem>().Play();
        sfxPlayer?.Play();
    }

    public override void Stop() => Object.Get<ParticleSystem>().Stop();
}
