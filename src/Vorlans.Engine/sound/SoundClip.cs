namespace Engine;

/// <summary>A sound made by code: mono samples from -1 to 1, rendered when it is first heard.</summary>
public sealed class SoundClip(Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);
    private int _isRenderingAhead;

    public float[] Samples => _samples.Value;

    /// <summary>
    /// Renders it on another thread, as a long one takes longer than a frame. Should it be heard meanwhile, the main
    /// thread waits for that rendering rather than starting another.
    /// </summary>
    public void RenderAhead()
    {
        if (!_samples.IsValueCreated && Interlocked.Exchange(ref _isRenderingAhead, 1) == 0)
            ThreadPool.QueueUserWorkItem(static samples => _ = samples.Value, _samples, preferLocal: false);
    }
}
