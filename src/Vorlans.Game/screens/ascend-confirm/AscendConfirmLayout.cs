/*
 * Builds the two dialogs that ask before ascended vorlans are merged or sold. Each method makes
 * the content, attaches the panel that holds the pending request, and wires both buttons to that
 * panel.
 */
using Art;
using Enums;

namespace UI;

public static class AscendConfirmLayout
{
    public static UiRect Merge()
    {
        var content = Kit.Column(
                Kit.Paragraph("ascendCraft.about"),
                Kit.Well(Kit.Amount(Icons.Ascendite, out var ascendite)),
                Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("ascendCraft.confirm", Palette.Go, out var merge)))
            .Spaced(32)
            .With(new AscendCraftPanel { ascenditeText = ascendite }, out var panel);
        cancel.Clicked += panel.OnCancelClick;
        merge.Clicked += panel.OnCraftClick;
        // Closing by other means is turned off because `OnCancelClick` also clears the stored
        // request, which a plain close would leave behind. The sale dialog keeps to the same rule.
        return Kit.Dialog(DialogType.AscendCraft, "ascendCraft.title", content, canClose: false);
    }

    public static UiRect Sale()
    {
        var content = Kit.Column(
                Kit.Paragraph("ascendSell.about"),
                Kit.Well(Kit.Amount(Icons.Gold, out var gold), Kit.Amount(Icons.Ascendite, out var ascendite)),
                Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("ascendSell.confirm", Palette.Fire, out var sell)))
            .Spaced(32)
            .With(new AscendSellPanel { goldText = gold, ascenditeText = ascendite }, out var panel);
        cancel.Clicked += panel.OnCancelClick;
        sell.Clicked += panel.OnSellClick;
        return Kit.Dialog(DialogType.AscendSell, "ascendSell.title", content, canClose: false);
    }
}
