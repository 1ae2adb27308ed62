/*
 * Draws a player's portrait from the highest vorlan level given: its sprite, a plate in the colour
 * of its type, and its level.
 */
using Art;
using Managers.Data;
using Tools;

namespace UI;

/// <summary>A player's picture: the best vorlan that they have had, with its level.</summary>
public sealed class PortraitView : Component
{
    public required Image iconImage { get; init; }

    public required Image levelPlate { get; init; }

    public required ReplaceableTextMesh levelText { get; init; }

    public void Show(int maxVorlanLevel)
    {
        // An unknown level falls back to vorlan 1. The plate and the number below use the level
        // found, so they agree with the picture.
        var vorlan = VorlanDataManager.Instance.FindVorlan(maxVorlanLevel) ?? VorlanDataManager.Instance.GetVorlan(1);
        iconImage.Sprite = vorlan.sprite.Sprite;
        levelPlate.Sprite = Plates.Box(FighterArt.Color(FighterArt.TypeOf(vorlan.level)), 20, 4);
        levelText.SetText(vorlan.level.ToCommaFormat());
    }
}
