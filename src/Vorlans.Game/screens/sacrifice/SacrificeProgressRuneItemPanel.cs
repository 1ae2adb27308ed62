using Art;
using Enums;
using Managers.Data;
using Tools;

namespace UI;

/// <summary>A stone on the sacrifice road: a small one with a level's number, or a large one with a passive.</summary>
public sealed class SacrificeProgressRuneItemPanel : Component
{
    private const float LevelSize = 84;
    private const float PassiveSize = 150;

    /// <summary>A large stone's caption wraps within the stone's width, so that it is in view whenever the stone is.</summary>
    public const float CaptionWidth = PassiveSize;

    public required Label levelText { get; init; }

    public required Image iconImage { get; init; }

    public required Label descriptionText { get; init; }

    public void Initialize(int level, bool isActive)
    {
        Shape(LevelSize, isActive);
        levelText.Text = $"{level}";
    }

    public void Initialize(SacrificePassiveType type, int percentage, bool isActive)
    {
        Shape(PassiveSize, isActive);
        var passive = SacrificeDataManager.Instance.GetSacrificePassiveInfo(type)!;
        iconImage.Sprite = (isActive ? passive.activeIconSprite : passive.inactiveIconSprite).Sprite;
        descriptionText.Text = Utils.SetText(passive.descriptionText.Value, percentage.ToCommaFormat());
    }

    private void Shape(float size, bool isActive) =>
        Rect.Sized(size, size).Get<Image>().Sprite = Plates.Box(isActive ? Palette.Gold : Palette.Grey, size / 3);
}
