using Tools;

namespace UI;

/// <summary>The size of a diamond pack, which the first purchase doubles.</summary>
public sealed class ShopDiamondTitleText : Component
{
    public required int diamondCount { get; init; }

    /// <summary>The pack as the store should name it: what will arrive, in the words of the card.</summary>
    public string ProductTitle => Utils.SetText(Texts.Get("product.diamonds"), Object.Get<Label>().Text);

    public void Initialize(bool isDoubleAvailable)
    {
        var count = diamondCount.ToCommaFormat();
        Object.Get<Label>().Text = isDoubleAvailable ? $"{count}+{count}" : count;
    }
}
