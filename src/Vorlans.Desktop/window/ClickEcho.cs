namespace Desktop;

/// <summary>
/// Under an X11 window manager that holds each press back and replays it, a click that takes no time is reported twice,
/// and would buy twice. Times are SDL's, in nanoseconds.
/// </summary>
internal sealed class ClickEcho
{
    private const ulong LongestInstantClick = 5_000_000;
    private const ulong LongestEchoDelay = 40_000_000;

    private ulong _pressedAt;
    private ulong _echoesUntil;

    /// <summary>Notes a press, and says whether it follows an instant click sooner than a hand could.</summary>
    public bool IsEcho(ulong pressedAt)
    {
        _pressedAt = pressedAt;
        return pressedAt < _echoesUntil;
    }

    public void Release(ulong releasedAt) =>
        _echoesUntil = releasedAt - _pressedAt < LongestInstantClick ? releasedAt + LongestEchoDelay : 0;
}
