using Tools;

namespace UI;

/// <summary>The size of a diamond pack, which the first purchase doubles.</summary>
public sealed class ShopDiamondTitleText : Component
{
    public required int diamondCount { get; init; }

    public void Initialize(bool isDoubleAvailable)
    {
        var count = diamondCount.ToCommaFormat();
        Object.Get<Label>().Text = isDoubleAvailable ? $"{count}+{count}" : count;
    }
}
