/*
 * Mixes a ramp of four samples and compares the output in hundredths, so the numbers show which
 * samples were played and how loudly. Each call of Hundredths moves playback on, so the order of
 * the calls matters.
 */
namespace Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly SoundClip _ramp = new(() => [.01f, .02f, .03f, .04f]);

    [Fact]
    public void Pitch_volume_and_mute_shape_a_sound_and_repeats_are_thinned_out()
    {
        Audio.Effects.Volume = .5f;
        // Pitch 2 takes every second sample, .01 and .03, and the gain is 4 * .5 = 2, which gives
        // 2 and 6 and then silence. The repeat and the muted loop add nothing.
        Audio.Play(_ramp, Audio.Effects, volume: 4, pitch: 2);
        Audio.Play(_ramp, Audio.Effects);
        Audio.Interface.IsMuted = true;
        Audio.PlayLoop(_ramp, Audio.Interface);
        Assert.Equal([2, 6, 0], Hundredths(3));
    }

    [Fact]
    public void A_loop_wraps_pauses_in_place_and_stops()
    {
        var loop = Audio.PlayLoop(_ramp, Audio.Effects);
        Assert.Equal([1, 2, 3, 4, 1], Hundredths(5));
        // The five samples mixed so far end on the first of the ramp, so the loop must resume at
        // the second.
        loop.IsPaused = true;
        Assert.Equal([0], Hundredths(1));
        loop.IsPaused = false;
        Assert.Equal([2], Hundredths(1));
        loop.Stop();
        Assert.Equal([0], Hundredths(1));
    }

    private static int[] Hundredths(int count)
    {
        var samples = new float[count];
        Audio.Mix(samples);
        return Array.ConvertAll(samples, sample => (int)MathF.Round(sample * 100));
    }
}
