/*
 * Puts together the mine's screen and the side button that opens it. Build makes the shaft, ruler,
 * header, popup and picker, then hands them to MineProgressPanel, which adds the floors to the
 * shaft and drives the header and ruler from its scroll position. MinePanel is added around the
 * screen to open and close it.
 */
using Art;

namespace UI.Mine;

/// <summary>The mine fills the screen: a header over a shaft that scrolls from the entrance down.</summary>
public static class MineLayout
{
    private const float HeaderHeight = 236;
    /// <summary>
    /// The marked tick runs from -5 to 5 and the window shows two more on either side, so the strip
    /// must reach from -7 to 7. The count is odd to keep zero in the middle.
    /// </summary>
    private const int RulerTicks = 15;

    public static UiRect Build(out UiRect sideButton)
    {
        // The column starts with the entrance alone, and the floors are added under it later.
        // Without spacing they join into one shaft.
        var shaft = Kit.Scroll(Kit.Column(Entrance()).Spaced(0), out var view).Fill(new Insets(0, HeaderHeight, 0, 0)).Named("Shaft");

        // The shaft is as wide as the screen, so its bar lies inside it, pale against the rock.
        var bar = shaft.GetInChildren<ScrollBar>();
        bar.Rect.At(-22, 0).SizeDelta = new Vector2(0, -40);
        bar.Handle.Get<Image>().Sprite = Plates.Box(Palette.Paper, 7, 2);

        // Later children lie over earlier ones, so the popup and the picker cover the header.
        var screen = Kit.Modal("Mine",
            shaft,
            Ruler(out var ruler),
            Header(out var header, out var close),
            MineVorlanLayout.Popup(out var popup),
            MineVorlanLayout.Picker(out var picker));
        var progress = screen.Add(new MineProgressPanel
        {
            scrollRect = view,
            mineVorlanInfoPanel = popup,
            mineVorlanPanel = picker,
            mineInfoPanel = header,
            mineDepthMeter = ruler,
        });
        // A click on the shaft itself closes an open popup.
        view.Object.Add(new Button()).Clicked += progress.HideMineVorlanInfoPanel;

        // MinePanel sits on the holder, not on the screen that it switches on and off.
        var holder = Kit.Layer("MinePanel", screen).With(new MinePanel { dimPanel = screen }, out var panel);
        close.Clicked += panel.HidePanel;
        // Handed out because the button belongs outside the mine's screen; the caller places it.
        sideButton = new MineButton { minePanel = panel }.Build(Icons.Mine, Palette.Dusk, "mine.title");
        return holder;
    }

    private static UiRect Header(out MineInfoPanel panel, out Button close) => Kit.Column(
            Kit.Row(
                Kit.Icon(Icons.Mine, 88),
                Kit.Text("mine.title", TextStyles.Title),
                Kit.Row(
                        Kit.Amount(Icons.Ascendite, Kit.Template("mine.rate", out var rate, TextStyles.Body).Named("Rate")),
                        Kit.Spacer().Wide(0),
                        Kit.Template("mine.depth", out var depth, TextStyles.Caption).Named("Depth"))
                    .Spaced(6).Padded((24, 0)).High(84).Growing().On(Plates.Box(Palette.Paper, 28, 4)),
                Kit.IconButton(Icons.Close, Palette.Fire, out close).Named("Close")),
            Kit.Buttons(
                Kit.Counter(Icons.Gold, new GoldText()),
                Kit.Counter(Icons.Ascendite, new AscenditeText())).Spaced(44).Padded(new Insets(16, 0, 0, 0)))
        .Padded(new Insets(48, 42, 48, 20)).High(HeaderHeight + 32).Across(Anchors.Top, 24, -24)
        .On(Plates.Box(Palette.Dusk, 8)).Solid().Named("Header")
        .With(new MineInfoPanel { ascenditeText = rate, depthText = depth }, out panel);

    private static UiRect Entrance() => Kit.Picture(MineArt.Entrance).Sized(MineArt.Width, MineArt.EntranceHeight).Holding(
        Kit.Column(Kit.Caption("mine.about"))
            .Wide(940).Padded((28, 14)).On(Plates.Box(Palette.Paper, 28, 4)).Pin(Anchors.Top, 0, -28));

    private static UiRect Ruler(out MineDepthMeter meter)
    {
        const float step = MineDepthMeter.SmallNumberHeight;
        // Adding ten before the remainder keeps ticks above zero positive: -3 reads 70, 0 reads 00
        // and 4 reads 40. Deeper ticks lie lower, hence the minus in the position. The list is
        // used again for the labels, so it must not be built twice.
        var ticks = Enumerable.Range(-RulerTicks / 2, RulerTicks).Select(tick =>
            Kit.Value(out _, TextStyles.Faded, $"{(tick + MineDepthMeter.TicksPerFloor) % MineDepthMeter.TicksPerFloor}0")
                .CenterOn(Anchors.Center, 0, -tick * step)).ToList();
        var strip = Kit.Layer("Ticks", ticks);

        var container = Kit.Row(
                Kit.Value(out var hundreds, TextStyles.Number.Right).Wide(64).Named("Hundreds"),
                new UiRect("Window") { ClipsChildren = true }.Sized(62, 5 * step).Holding(strip),
                Kit.Text("mine.metres", TextStyles.Caption))
            .Spaced(0).Padded(16).On(Plates.Box(Palette.Paper, 28, 4)).Pin(Anchors.Right, -36).Named("Ruler");

        // The meter sits on the layer around the container, so it keeps running while it hides the
        // ruler.
        return Kit.Layer("DepthMeter", container).With(new MineDepthMeter
        {
            container = container,
            bigNumberText = hundreds,
            smallNumberContent = strip,
            smallNumberTexts = [.. ticks.Select(tick => tick.Get<Label>())],
        }, out meter);
    }
}
