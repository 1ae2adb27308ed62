namespace Vorlen;

/// <summary>An effect that is switched on to play, and switches itself off at the end of its animation.</summary>
public class OneShotFx : Component
{
    /// <summary>Plays from the start, also when it is playing already.</summary>
    public void Play()
    {
        Disable();
        Object.SetActive(true);
    }

    public void PlayAt(Vector2 position, bool isFlipped = false)
    {
        Object.Position = position;
        Object.LocalScale = Object.LocalScale with { X = float.CopySign(Object.LocalScale.X, isFlipped ? -1 : 1) };
        Play();
    }

    public void Disable() => Object.SetActive(false);
}
