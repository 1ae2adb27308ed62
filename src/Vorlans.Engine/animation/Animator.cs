namespace Engine;

/// <summary>
/// Plays the clip that its parameters ask for: a trigger's clip until it ends, else that of the first switch that is on,
/// else the resting clip. It starts over whenever it is enabled.
/// </summary>
public sealed class Animator(AnimationClip? resting = null) : Component
{
    private readonly List<(string Parameter, AnimationClip Clip)> _clips = [];
    private readonly List<string> _switchedOn = [];
    private AnimationClip? _triggered;
    private AnimationClip? _playing;
    private float _speed = 1;
    private float _time;
    private bool _hasEnded;

    /// <summary>The name of the number parameter that scales the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Keeps playing while game time is stopped.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Gives a switch or a trigger its clip. Parameters without one are remembered and play nothing.</summary>
    public Animator When(string parameter, AnimationClip clip)
    {
        _clips.Add((parameter, clip));
        return this;
    }

    public bool GetBool(string parameter) => _switchedOn.Contains(parameter);

    public void SetBool(string parameter, bool isOn)
    {
        _switchedOn.Remove(parameter);
        if (isOn) _switchedOn.Add(parameter);
        Choose();
    }

    public void SetFloat(string parameter, float value)
    {
        if (parameter == SpeedParameter) _speed = value;
    }

    public void SetTrigger(string parameter)
    {
        foreach (var (name, clip) in _clips)
        {
            if (name == parameter) (_triggered, _playing) = (clip, null);
        }
        Choose();
    }

    protected override void OnEnabled() => Choose();

    protected override void OnDisabled() => (_triggered, _playing) = (null, null);

    protected override void OnUpdate()
    {
        if (_playing is not { } clip || _hasEnded) return;
        _time += _speed * (UsesRealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        if (clip.Loops) _time %= clip.Duration;
        clip.Apply(Math.Min(_time / clip.Duration, 1));
        if (_time < clip.Duration) return;

        _hasEnded = true;
        _triggered = null;
        clip.Ended?.Invoke();
        Choose();
    }

    private void Choose()
    {
        var wanted = _triggered ?? SwitchedClip() ?? resting;
        if (!IsLive || ReferenceEquals(wanted, _playing)) return;
        (_playing, _time, _hasEnded) = (wanted, 0, false);
        wanted?.Apply(0);
    }

    private AnimationClip? SwitchedClip()
    {
        foreach (var (parameter, clip) in _clips)
        {
            if (_switchedOn.Contains(parameter)) return clip;
        }
        return null;
    }
}
