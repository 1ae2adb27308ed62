/*
 * Sets the colour of the ButtonLook on its own object and the style of the label in one call, so
 * the two agree.
 */
using Art;

namespace UI;

/// <summary>Shows whether a tab is the open one.</summary>
public sealed class Tab : Component
{
    private static readonly TextStyle InactiveText = TextStyles.Heading.In(Palette.Dusk);

    public required Label text { get; init; }

    public void SetActive(bool active)
    {
        Object.Get<ButtonLook>().Color = active ? Palette.Sky : Palette.Sand;
        text.Style = active ? TextStyles.Button : InactiveText;
    }
}
