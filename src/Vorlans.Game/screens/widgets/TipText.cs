using Tools;

namespace UI;

/// <summary>Shows another tip each time it is enabled, and once in a while a joke.</summary>
public sealed class TipText : Component
{
    public required Label tipText { get; init; }

    public required IReadOnlyList<LocalizedText> localizedTips { get; init; }

    public required LocalizedText easterEggTip { get; init; }

    public float easterEggPercentage { get; init; } = 2;

    public void SetRandomTipText() =>
        tipText.Text = (Utils.ComputePercentage(easterEggPercentage) ? easterEggTip : Chance.Pick(localizedTips)).Value;

    protected override void OnEnabled() => SetRandomTipText();
}
