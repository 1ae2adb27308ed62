/*
 * Puts the pieces of the interface kit on one sheet, in English and in Korean, whose texts differ
 * in length. Sheet builds the window and sets its pieces to states worth seeing, and hands out the
 * disabled button. The test then drives the pointer and keyboard through GameDriver, compares the
 * button faces and takes a picture.
 */
using Art;
using Testing;

namespace Tests.Pictures;

public sealed class KitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryPieceFitsAndAButtonShowsItsState(string language)
    {
        using var game = GameDriver.Start(Saves.New, language);
        Scene.Add(new UiCanvas("Kit").Holding(Sheet(out var disabled)));
        Sprite? Face() => game.Find("common.ok").Get<Image>().Sprite;

        // Runs a frame so that the face read next is that of a button at rest.
        game.Step();
        var resting = Face();
        game.MoveTo("common.ok");
        var hovered = Face();
        game.PointerDown("common.ok");
        var pressed = Face();
        game.PointerUp();
        // All four faces must differ, or a player could not tell the states apart. The disabled
        // one comes from another button, which the sheet switches off.
        Assert.Distinct([resting, hovered, pressed, disabled.Object.Get<Image>().Sprite]);

        // Mixed Hangul and Latin text, in a masked and in an open field.
        game.Type("Secret", "볼란 password");
        game.Type("Name", "볼란 Vorlan");
        // Held and not released, so the picture shows a pressed button too.
        game.PointerDown("common.retry");
        game.Picture("kit");
    }

    private static UiRect Sheet(out Button disabled)
    {
        // The out variables collect the parts whose state is set below. The two fields called Name
        // and Secret share one text key, so they need names of their own for the driver to find
        // them.
        var content = Kit.Column(
            Kit.Buttons(Kit.Tab("vorlanInfo.power.vorlan", out var open, out _), Kit.Tab("vorlanInfo.power.relic", out var closed, out _)),
            Kit.ListRow(
                Kit.Tile(FighterArt.Portrait(8), FighterArt.Color(2)),
                Kit.Lines(
                    Kit.Text("stageDetail.booster", TextStyles.Heading.Left),
                    Kit.Text("stageDetail.booster.active", TextStyles.Gain.Left)).Growing(),
                Kit.PriceButton(Icons.Gold, out var price, out _).Wide(260)),
            Kit.Grid(3, 220,
                Kit.Card(Kit.Icon(Icons.Trophy, 110), Kit.Text("message.goldReward.title", TextStyles.Caption)).Holding(Kit.Badge(out var badge)),
                Kit.Well(Kit.Amount(Icons.Diamond, out var amount), Kit.Row(Kit.LevelBadge(out _, 12), Kit.LevelBadge(out _, 97))),
                Kit.Well(Kit.Spinner())),
            Kit.ProgressBar(out var fill, Palette.Go),
            Kit.Row(Kit.Switch(out var on, out _), Kit.Switch(out _, out _), Kit.Slider(out var slider).Growing()),
            Kit.Buttons(
                Kit.TextField("message.title", out _, 20).Named("Name"),
                Kit.TextField("message.title", out _, 20, isMasked: true).Named("Secret")),
            Kit.TextField("stage.offer", out _, 200, lines: 3),
            Kit.Row(Kit.Tooltip(Kit.Text("drag.merge", TextStyles.Caption)), Kit.IconButton(Icons.Settings, Palette.Sky, out _)),
            Kit.Buttons(Kit.Button("common.ok", Palette.Go, out _), Kit.Button("common.retry", Palette.Sky, out _)),
            Kit.Buttons(Kit.CancelButton(out _), Kit.Button("common.quit", Palette.Go, out disabled)));

        // Gives the two tabs opposite states, so that the picture shows both looks side by side.
        open.SetActive(true);
        closed.SetActive(false);
        badge.SetVisibility(true);
        (price.Text, amount.Text, fill.FillAmount, on.Sprite, slider.Value, disabled.Interactable) =
            ("48.2K", "300", .6f, Marks.SwitchOn, 7, false);
        // As wide as the screen allows, with the pieces stacked in one column.
        return Kit.Backdrop("Sheet").Holding(Kit.Window("app.name", content, out _).Wide(Kit.ScreenWidth));
    }
}
