namespace Engine;

/// <summary>A sound made by code: mono samples from -1 to 1, rendered when it is first heard.</summary>
public sealed class SoundClip(Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public float[] Samples => _samples.Value;
}
