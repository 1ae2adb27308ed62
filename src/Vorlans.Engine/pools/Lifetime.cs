namespace Engine;

/// <summary>Switches its object off, and so returns it to its pool, a fixed time after it was switched on.</summary>
public sealed class Lifetime(float seconds) : Component
{
    private float _left;

    protected override void OnEnabled() => _left = seconds;

    protected override void OnUpdate()
    {
        _left -= Clock.DeltaTime;
        if (_left <= 0) Object.SetActive(false);
    }
}
