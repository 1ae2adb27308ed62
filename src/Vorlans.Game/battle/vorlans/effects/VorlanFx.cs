using Tools;

namespace Vorlen;

/// <summary>An effect on a vorlan, with the sound of the player on its object if there is one.</summary>
public abstract class VorlanFx : Component
{
    public abstract bool IsPlaying { get; }

    protected SfxPlayer? sfxPlayer => Object.Find<SfxPlayer>();

    public abstract void Play();

    public abstract void Stop();
}
