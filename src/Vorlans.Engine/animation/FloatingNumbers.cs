namespace Engine;

/// <summary>Short texts that pop up, rise and fade: damage, loot. One component shows all of one style.</summary>
public sealed class FloatingNumbers(TextStyle style) : Renderer
{
    private const float PopShare = .2f;
    private const float FadeShare = .35f;

    private readonly List<Number> _numbers = [];
    private int _spawned;

    public float Lifetime { get; init; } = .8f;

    public float Rise { get; init; } = 70;

    /// <summary>How far to either side the numbers fan out, so that quick hits do not cover each other.</summary>
    public float Spread { get; init; } = 36;

    /// <summary>More at once could not be read; the oldest gives way.</summary>
    public int Capacity { get; init; } = 24;

    public IEnumerable<string> Shown => _numbers.Select(number => number.Text);

    /// <summary>Shows a text at a world position (under a canvas, a screen position).</summary>
    public void Spawn(Vector2 position, string text)
    {
        if (!IsLive) return;
        if (_numbers.Count == Capacity) RemoveOldest();
        _numbers.Add(new Number(text, Object.ToLocal(position), Spread * (_spawned++ * 2 % 5 - 2) / 2));
    }

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        foreach (var number in _numbers)
        {
            float t = number.Age / Lifetime;
            var place = Matrix3x2.CreateScale(float.Lerp(.6f, 1, Ease.OutBack(Math.Min(t / PopShare, 1))));
            place.Translation = number.Start + new Vector2(number.Drift, Rise) * Ease.OutCubic(t);
            number.Picture ??= TextBlock.Unbounded(number.Text, style).ToSprite();
            painter.Draw(number.Picture, place * toScreen, Color.WithAlpha((byte)(Color.Alpha * Math.Min((1 - t) / FadeShare, 1))));
        }
    }

    protected override void OnUpdate()
    {
        foreach (var number in _numbers) number.Age += Clock.DeltaTime;
        while (_numbers.Count > 0 && _numbers[0].Age >= Lifetime) RemoveOldest();
    }

    protected override void OnDisabled()
    {
        while (_numbers.Count > 0) RemoveOldest();
    }

    private void RemoveOldest()
    {
        SpriteCache.Release(_numbers[0].Picture);
        _numbers.RemoveAt(0);
    }

    private sealed record Number(string Text, Vector2 Start, float Drift)
    {
        public float Age { get; set; }

        public Sprite? Picture { get; set; }
    }
}
