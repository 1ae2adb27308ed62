namespace Tools;

/// <summary>Plays an object's sound effect, once or as a loop. It is silent while unavailable, as on a stage out of view.</summary>
public sealed class SfxPlayer : Component
{
    private Voice? _loop;
    private bool _isAvailable = true;

    public SoundClip? audioClip { get; init; }

    public float volume { get; init; } = 1;

    public float pitch { get; init; } = 1;

    public void Play()
    {
        if (audioClip is not null && _isAvailable)
            Audio.Play(audioClip, Audio.Effects, volume, pitch);
    }

    /// <summary>Resumes a paused loop; otherwise starts the loop from its beginning.</summary>
    public void PlayLoop()
    {
        if (audioClip is null || !_isAvailable)
            return;
        if (_loop is { IsPaused: true })
        {
            _loop.IsPaused = false;
            return;
        }

        StopLoop();
        _loop = Audio.PlayLoop(audioClip, Audio.Effects, volume, pitch);
    }

    public void PauseLoop() => _loop?.IsPaused = true;

    public void StopLoop()
    {
        _loop?.Stop();
        _loop = null;
    }

    public void SetAvailability(bool available)
    {
        _isAvailable = available;
        _loop?.IsPaused = !available;
    }

    protected override void OnDisabled() => StopLoop();
}
