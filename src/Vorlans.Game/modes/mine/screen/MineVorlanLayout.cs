/*
 * Builds two interface trees, the picker for a seat and the popup card, and ties each to the panel
 * component that runs it. Both methods work alike: the Kit calls hand out the parts through out
 * parameters, these go into a new panel, and only then are the button clicks subscribed, since
 * they call methods of that panel. The caller gets the root as the result and the panel through
 * the out parameter.
 */
using Art;

namespace UI.Mine;

/// <summary>What opens from a seat of the mine. Both are built inactive.</summary>
public static class MineVorlanLayout
{
    public static UiRect Picker(out MineVorlanPanel panel)
    {
        // The empty text lies inside the scrolling list; the panel switches it by IsEmpty whenever
        // it is enabled.
        var list = Kit.Scroll(Kit.Column().As(out var groups)).Growing()
            .Holding(Kit.Empty(Icons.Mine, "vorlanPicker.empty").Fill().As(out var empty));
        var picker = Kit.Screen("MinePicker", "mine.picker.title", Kit.Column(Kit.Caption("mine.picker.about"), list), out var close)
            .With(new MineVorlanPanel { itemGroupParent = groups, emptyText = empty }, out panel);
        close.Clicked += panel.OnCancelClick;
        return picker;
    }

    /// <summary>A card with a tail that points at the figure.</summary>
    public static UiRect Popup(out MineVorlanInfoPanel panel)
    {
        // Both tails are the same picture. This one is turned by 180 degrees and shifted by 9 at
        // the top edge; the one at the bottom stays unturned and is shifted by -9.
        var upward = Kit.Picture(Marks.Tail).CenterOn(Anchors.Top, 0, 9);
        upward.LocalRotation = 180;

        var popup = Kit.Column(
                Kit.Row(
                    Kit.Template("vorlanInfo.title", out var title, TextStyles.Heading),
                    Kit.Pill(Palette.Ascendite, Kit.Template("vorlanInfo.ascendLevel", out var ascendLevel, TextStyles.Tag))),
                Kit.Row(
                        Kit.Text("mine.power", TextStyles.Caption),
                        Kit.Amount(Icons.Sword, Kit.Pattern(out var power, TextStyles.Heading).Named("Power")))
                    .High(76).On(Plates.Box(Palette.Sand, 24, 0)),
                Kit.Buttons(
                    VorlanInfoLayout.Ascension(out var ascendOffer),
                    VorlanInfoLayout.Offer("mine.return", Palette.Sky, out var back,
                        Kit.Text("mine.return.about", TextStyles.Small),
                        Kit.Value(out var destination, TextStyles.Tag).Named("Destination"))))
            .Wide(780).Padded(new Insets(28, 28, 28, 20)).CenterOn(Anchors.Center).On(Plates.Box(Palette.Paper, 40)).Solid()
            .Holding(upward, Kit.Picture(Marks.Tail).CenterOn(Anchors.Bottom, 0, -9).As(out var downward))
            .With(new PopIn()).Named("MineFighter").Inactive();

        // The texts on the way back go grey with it when no stage has room.
        var returnButton = back.Object.Add(new InteractableButton { text = back.Object.GetInChildren<Label>(), additionalTexts = [destination] });
        // Added last, because it takes parts from the whole tree. The destination text is held
        // twice: here as returnText, and by the return button as an additional text.
        panel = popup.Add(new MineVorlanInfoPanel
        {
            vorlanNameText = title,
            ascendText = ascendLevel,
            combatPowerText = power,
            ascendOffer = ascendOffer,
            returnButton = returnButton,
            returnText = destination,
            upwardArrow = upward,
            downwardArrow = downward,
        });
        ascendOffer.ascendButton.Clicked += panel.OnAscendClick;
        back.Clicked += panel.OnReturnClick;
        return popup;
    }
}
