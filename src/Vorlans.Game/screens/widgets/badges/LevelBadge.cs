using Art;

namespace UI;

/// <summary>Shows a vorlan's level on the colour of its type.</summary>
public sealed class LevelBadge : Component
{
    public required Label levelText { get; init; }

    public void Show(int level)
    {
        levelText.Text = $"+{level}";
        Object.Get<Image>().Sprite = Plates.Box(FighterArt.Color(FighterArt.TypeOf(level)), 20, 4);
    }
}
