using Art;
using Content;
using SkiaSharp;

namespace UI.Guild;

/// <summary>One of the emblems that a new guild can take. The chosen one wears the chosen colour.</summary>
public sealed class GuildIconTypeButton : Component
{
    public required GuildIconSo iconData { get; init; }

    public required Image iconImage { get; init; }

    public void Show(bool isChosen, SKColor color)
    {
        Object.LocalScale = new Vector2(isChosen ? 1.1f : 1);
        Object.Get<ButtonLook>().Color = isChosen ? Palette.Night : Palette.Sand;
        iconImage.Color = isChosen ? color : Palette.White;
    }
}
