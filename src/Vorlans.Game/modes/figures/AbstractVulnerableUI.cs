/*
 * Turns damage into feedback: Damage spawns a number at damageTransform and runs a flash that
 * tints the image. Subclasses supply the number display and decide whether a new hit restarts the
 * flash.
 */
using SkiaSharp;
using Tools;

namespace UI.Figures;

/// <summary>A target that answers a hit with a floating number and a flash.</summary>
public abstract class AbstractVulnerableUI : Component, IVulnerableUI
{
    private const int FlickerCount = 2;
    private const float FlickerInterval = .05f;

    /// <summary>
    /// Set only while a flash runs: Flash clears it at its end, and StopFlash when it is cut short.
    /// </summary>
    private Routine? _flash;

    public required SpriteRenderer image { get; init; }

    public required SceneObject hitboxTransform { get; init; }

    /// <summary>Where the numbers appear.</summary>
    public required SceneObject damageTransform { get; init; }

    public SKColor flickerColor { get; init; } = SKColors.Red;

    protected abstract DungeonDamageNumber DamageNumber { get; }

    /// <summary>Whether a hit during a flash begins it anew, or lets it run out.</summary>
    protected abstract bool RestartsFlash { get; }

    public Vector2 GetPosition() => Object.Position;

    public Vector2 GetHitboxPosition() => hitboxTransform.Position;

    public void Damage(BigInteger damage)
    {
        if (!IsLive) return;

        DamageNumber.SpawnDamageNumber(damageTransform, damage.ToLocalizedNumber());
        // StopFlash empties the field, so the next line starts a new flash; without it a running
        // one is kept.
        if (RestartsFlash) StopFlash();
        _flash ??= StartRoutine(Flash());
    }

    /// <summary>
    /// A flash cut off halfway would otherwise leave its tint on the image.
    /// </summary>
    protected override void OnDisabled() => StopFlash();

    /// <summary>
    /// Two rounds of .05 seconds tinted and .05 seconds white take .2 seconds.
    /// </summary>
    private IEnumerator<Wait> Flash()
    {
        for (var i = 0; i < FlickerCount; i++)
        {
            image.MaterialColor = flickerColor;
            yield return Wait.Seconds(FlickerInterval);
            image.MaterialColor = SKColors.White;
            yield return Wait.Seconds(FlickerInterval);
        }
        _flash = null;
    }

    private void StopFlash()
    {
        _flash?.Stop();
        _flash = null;
        image.MaterialColor = SKColors.White;
    }
}
