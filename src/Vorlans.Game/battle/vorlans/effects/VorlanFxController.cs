/*
 * Maps an effect type to one of three effects and remembers the last one started, so that a new
 * effect or a call to StopFx can end it.
 */
namespace Vorlen;

/// <summary>Plays the effects of merging and ascending, one at a time.</summary>
public sealed class VorlanFxController : Component
{
    private VorlanFx? _lastFx;

    public enum FxType
    {
        CraftPending,
        CraftSuccess,
        CraftFailure,
    }

    public required VorlanFx craftPendingFx { get; init; }

    public required VorlanFx craftSuccessFx { get; init; }

    public required VorlanFx craftFailureFx { get; init; }

    public void PlayFx(FxType type)
    {
        // Chosen before the running effect is stopped, so an unknown type throws and leaves that
        // one playing.
        var fx = type switch
        {
            FxType.CraftPending => craftPendingFx,
            FxType.CraftSuccess => craftSuccessFx,
            FxType.CraftFailure => craftFailureFx,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        StopFx();
        fx.Play();
        _lastFx = fx;
    }

    public void StopFx()
    {
        if (_lastFx is { IsPlaying: true }) _lastFx.Stop();
    }
}
