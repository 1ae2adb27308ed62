using Tools;

namespace UI;

/// <summary>Counts seconds down to 0 and shows them as minutes and seconds. It runs on while its label is hidden.</summary>
public sealed class Countdown : Component
{
    private int? _shown;

    /// <summary>The count has reached 0 by itself.</summary>
    public event Action? Ended;

    public required Label text { get; init; }

    public float Seconds
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            if (_shown == (int)field) return;
            _shown = (int)field;
            text.Text = Utils.ToMinuteSecondFormat((int)field);
        }
    }

    protected override void OnUpdate()
    {
        if (Seconds <= 0) return;
        Seconds -= Clock.DeltaTime;
        if (Seconds <= 0) Ended?.Invoke();
    }
}
