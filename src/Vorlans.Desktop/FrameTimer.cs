using System.Diagnostics;

namespace Desktop;

/// <summary>Measures frames and spaces them out.</summary>
internal sealed class FrameTimer
{
    private readonly Stopwatch _steady = Stopwatch.StartNew();
    private DateTime _lastDate = DateTime.UtcNow;
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <returns>Seconds since the frame before.</returns>
    public double BeginFrame()
    {
        var (now, date) = (_steady.Elapsed, DateTime.UtcNow);
        var (elapsed, byCalendar) = ((now - _lastFrame).TotalSeconds, (date - _lastDate).TotalSeconds);
        (_lastFrame, _lastDate) = (now, date);

        // The steady clock stands still while the machine sleeps, so only the calendar shows that gap.
        return byCalendar > App.LongestGap ? byCalendar : elapsed;
    }

    /// <summary>Counts from when the last frame was due, so that oversleeping does not lower the rate.</summary>
    public void SleepUntilNextFrame(int frameRate)
    {
        _due += TimeSpan.FromSeconds(1.0 / frameRate);
        var now = _steady.Elapsed;
        if (_due > now) SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else _due = now;
    }
}
