using Managers;

namespace UI;

/// <summary>Sets the volume of one sound track, in tenths.</summary>
public sealed class VolumeSlider : Component
{
    private const float Steps = 10;

    public enum VolumeType
    {
        Sfx,
        Ui,
    }

    public required VolumeType volumeType { get; init; }

    public void OnValueChange(int value)
    {
        if (volumeType == VolumeType.Sfx) SoundManager.Instance.SetSfxVolume(value / Steps);
        else SoundManager.Instance.SetUiVolume(value / Steps);
    }

    protected override void OnStart()
    {
        var volume = volumeType == VolumeType.Sfx ? SoundManager.Instance.SfxVolume : SoundManager.Instance.UiVolume;
        Object.Get<Slider>().Value = (int)MathF.Round(volume * Steps);
    }
}
