/*
 * Makes a test case of each public field of Sounds, found by reflection, and checks its length,
 * peak, loudness, offset and edges. A clip that repeats must also be listed in Loops, because its
 * edges are judged differently.
 */
using Art;

namespace Tests;

public sealed class SoundTests
{
    private static readonly SoundClip[] Loops = [Sounds.FlameLoop, Sounds.WhirlLoop, Sounds.MergePending];

    public static TheoryData<string> Names => [.. typeof(Sounds).GetFields().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsShortSoftAndFreeOfClicks(string name)
    {
        var clip = (SoundClip)typeof(Sounds).GetField(name)!.GetValue(null)!;
        var samples = clip.Samples;

        Assert.InRange(samples.Length, SoundClip.SampleRate / 20, SoundClip.SampleRate * 2);
        Assert.InRange(samples.Max(Math.Abs), .1f, .5f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), .015, .15);
        Assert.InRange(samples.Average(), -.005f, .005f);
        if (Loops.Contains(clip))
        {
            // In a loop the first sample follows the last, so that jump is measured against the
            // clip's average step.
            var usualStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Average();
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 3 * usualStep);
        }
        else
        {
            Assert.All([.. samples[..2], .. samples[^20..]], (float sample) => Assert.InRange(sample, -.002f, .002f));
        }
    }
}
