/*
 * Links a slider of whole steps to a volume kept as a fraction. Enabling loads the stored volume
 * into the slider, and a move of the slider stores the new one and plays a sample on the matching
 * channel.
 */
using Art;
using Managers;

namespace UI;

/// <summary>Sets one of the two volumes in tenths, and lets the player hear the result.</summary>
public sealed class VolumeSlider : Component
{
    private const float Steps = 10;

    public enum VolumeType
    {
        Sfx,
        Ui,
    }

    public required VolumeType volumeType { get; init; }

    public required Slider slider { get; init; }

    private bool IsSfx => volumeType == VolumeType.Sfx;

    public void OnValueChange(int value)
    {
        if (IsSfx) SoundManager.Instance.SetSfxVolume(value / Steps);
        else SoundManager.Instance.SetUiVolume(value / Steps);
        Audio.Play(IsSfx ? Sounds.Coin : Sounds.Button, IsSfx ? Audio.Effects : Audio.Interface);
    }

    protected override void OnCreate() => slider.Changed += OnValueChange;

    /// <summary>
    /// Rounds because a fraction times ten can land just under a whole step, which a bare cast
    /// would cut to the step below.
    /// </summary>
    protected override void OnEnabled() =>
        slider.Value = (int)MathF.Round((IsSfx ? SoundManager.Instance.SfxVolume : SoundManager.Instance.UiVolume) * Steps);
}
