using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>
/// How long each frame took to update and draw, kept for a benchmark that asks for them by naming a file in the variable
/// VORLANS_FrameTimes, and written there as the game ends, so that writing costs no frame. A line a frame: when it began,
/// the milliseconds it took, and the scene it ran in.
/// </summary>
internal sealed class FrameTimes(string path)
{
    private readonly List<(DateTime Began, double Milliseconds, string Scene)> _frames = new(4096);
    private DateTime _began;
    private long _start;

    public void Begin()
    {
        _began = DateTime.UtcNow;
        _start = Stopwatch.GetTimestamp();
    }

    public void End() => _frames.Add((_began, Stopwatch.GetElapsedTime(_start).TotalMilliseconds, Scene.Name));

    public void Write() => File.WriteAllLines(path, _frames.Select(frame =>
        string.Create(CultureInfo.InvariantCulture, $"{frame.Began:O} {frame.Milliseconds:F3} {frame.Scene}")));
}
