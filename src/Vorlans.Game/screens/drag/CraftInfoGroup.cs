using Tools;

namespace UI;

/// <summary>Shows what a merge would make while one vorlan is held over its like.</summary>
public sealed class CraftInfoGroup : PointerTooltip
{
    public required Label titleText { get; init; }

    public required Label damageText { get; init; }

    public required LocalizedText levelString { get; init; }

    public void ShowCraftInfo(int prevLevel, int nextLevel, BigInteger prevDamage, BigInteger nextDamage)
    {
        titleText.Text = $"+{prevLevel}{levelString} -> +{nextLevel}{levelString}";
        damageText.Text = $"{prevDamage.ToLocalizedNumber()} -> {nextDamage.ToLocalizedNumber()}";
        Show();
    }

    public void HideCraftInfo() => Hide();
}
