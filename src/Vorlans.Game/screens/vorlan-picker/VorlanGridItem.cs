/*
 * Shows a vorlan or an empty place, and can be filled again with another at any time. A click asks
 * the panel above it, whose answer sets the mark.
 */
using Art;
using Vorlen;

namespace UI;

/// <summary>One cell of a pick grid, or one place of a party that may be empty.</summary>
public sealed class VorlanGridItem : Component
{
    public required Image vorlanImage { get; init; }

    public required LevelBadge levelBadge { get; init; }

    public required SceneObject ascendGroup { get; init; }

    public required ReplaceableTextMesh ascendLevelText { get; init; }

    public required SceneObject selectedMark { get; init; }

    public Vorlan? Vorlan { get; private set; }

    public void Initialize(Vorlan? vorlan)
    {
        Vorlan = vorlan;
        Object.Name = vorlan is null ? "EmptyCell" : $"Pick-{vorlan.seat.id}";
        // A cell is used again for other vorlans, so an old mark must not stay.
        OnSelectChange(false);
        vorlanImage.Sprite = vorlan?.data.sprite.Sprite;
        levelBadge.Object.SetActive(vorlan is not null);
        // Null > 0 is false, so this hides for an empty place as well as for level 0.
        ascendGroup.SetActive(vorlan?.AscendLevel > 0);
        if (vorlan is null) return;

        levelBadge.Show(vorlan.data.level);
        ascendLevelText.SetText($"{vorlan.AscendLevel}");
    }

    public void OnSelect()
    {
        // Does nothing in an empty place, or where no pick panel is among the parents.
        if (Vorlan is not null && Object.FindInParents<AbstractVorlanGridPanel>() is { } panel) OnSelectChange(panel.OnVorlanSelect(Vorlan));
    }

    public void OnSelectChange(bool selected)
    {
        Object.Get<ButtonLook>().Color = selected ? Palette.Gold : Palette.White;
        selectedMark.SetActive(selected);
    }
}
