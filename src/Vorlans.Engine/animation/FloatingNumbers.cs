namespace Engine;

/// <summary>Short texts that pop up, rise and fade: damage, loot. Those of one component keep clear of each other.</summary>
public sealed class FloatingNumbers(TextStyle style) : Renderer
{
    private const float PopShare = .2f;
    private const float FadeShare = .35f;
    private const float LetterWidthShare = .62f;

    private readonly List<Number> _numbers = [];
    private int _spawned;

    public float Lifetime { get; init; } = .8f;

    public float Rise { get; init; } = 70;

    /// <summary>How far to either side the numbers fan out as they rise.</summary>
    public float Spread { get; init; } = 36;

    /// <summary>More at once could not be read; the oldest gives way.</summary>
    public int Capacity { get; init; } = 24;

    /// <summary>How many lines a column of numbers can have.</summary>
    public int MaxLines { get; init; } = 3;

    public IEnumerable<string> Shown => _numbers.Select(number => number.Text);

    /// <summary>Shows a text at a world position (under a canvas, a screen position).</summary>
    public void Spawn(Vector2 position, string text, TextStyle? ownStyle = null)
    {
        if (!IsLive) return;
        if (_numbers.Count == Capacity) Remove(0);
        _numbers.Add(new Number(text, ownStyle ?? style, Object.ToLocal(position), Spread * (_spawned++ * 2 % 5 - 2) / 2));
        MakeRoom();
    }

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        foreach (var number in _numbers)
        {
            float t = number.Age / Lifetime;
            var place = Matrix3x2.CreateScale(float.Lerp(.6f, 1, Ease.OutBack(Math.Min(t / PopShare, 1))));
            place.Translation = PlaceOf(number);
            number.Picture ??= TextBlock.Unbounded(number.Text, number.Style).ToSprite();
            painter.Draw(number.Picture, place * toScreen, Color.WithAlpha((byte)(Color.Alpha * Math.Min((1 - t) / FadeShare, 1))));
        }
    }

    protected override void OnUpdate()
    {
        foreach (var number in _numbers) number.Age += Clock.DeltaTime;
        while (_numbers.Count > 0 && _numbers[0].Age >= Lifetime) Remove(0);
    }

    protected override void OnDisabled()
    {
        while (_numbers.Count > 0) Remove(0);
    }

    /// <summary>All rise at one steady speed, so those that are clear of each other stay so.</summary>
    private Vector2 PlaceOf(Number number) =>
        number.Start + new Vector2(0, number.Pushed) + new Vector2(number.Drift, Rise) * (number.Age / Lifetime);

    /// <summary>Newer numbers push older ones up into a column, off whose top they drop: a heap could not be read.</summary>
    private void MakeRoom()
    {
        for (int older = _numbers.Count - 2; older >= 0; older--)
        {
            var number = _numbers[older];
            while (FindCover(older) is { } cover) number.Pushed += PlaceOf(cover).Y + style.Size + 1 - PlaceOf(number).Y;
            if (number.Pushed > MaxLines * style.Size) Remove(older);
        }
    }

    private Number? FindCover(int index)
    {
        var number = _numbers[index];
        for (int newer = index + 1; newer < _numbers.Count; newer++)
        {
            var other = _numbers[newer];
            var gap = Vector2.Abs(PlaceOf(other) - PlaceOf(number));
            float halfWidths = (number.Text.Length + other.Text.Length) * style.Size * LetterWidthShare / 2;
            if (gap.Y < style.Size && gap.X < halfWidths) return other;
        }
        return null;
    }

    private void Remove(int index)
    {
        SpriteCache.Release(_numbers[index].Picture);
        _numbers.RemoveAt(index);
    }

    private sealed record Number(string Text, TextStyle Style, Vector2 Start, float Drift)
    {
        public float Age { get; set; }

        public float Pushed { get; set; }

        public Sprite? Picture { get; set; }
    }
}
