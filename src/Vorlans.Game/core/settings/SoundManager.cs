/*
 * Holds the two volumes and hands each one, at creation and on every change, to the preferences
 * and to its audio track.
 */
using Tools;

namespace Managers;

/// <summary>The player's two volumes, each from 0 to 1.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    public float SfxVolume { get; private set; }

    public float UiVolume { get; private set; }

    public void SetSfxVolume(float volume)
    {
        SfxVolume = Math.Clamp(volume, 0, 1);
        PlayerPrefsUtils.SetSfxVolume(SfxVolume);
        Apply(Audio.Effects, SfxVolume);
    }

    public void SetUiVolume(float volume)
    {
        UiVolume = Math.Clamp(volume, 0, 1);
        PlayerPrefsUtils.SetUiVolume(UiVolume);
        Apply(Audio.Interface, UiVolume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Going through the setters clamps the stored values and applies them to the tracks.
        SetSfxVolume(PlayerPrefsUtils.GetSfxVolume());
        SetUiVolume(PlayerPrefsUtils.GetUiVolume());
    }

    private static void Apply(SoundTrack track, float volume)
    {
        // Zero mutes the track and leaves its Volume at the last positive value.
        track.IsMuted = volume == 0;
        if (volume > 0)
            track.Volume = volume;
    }
}
