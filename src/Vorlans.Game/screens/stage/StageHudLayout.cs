using Art;

namespace UI;

/// <summary>The stage's name between its arrows at the top, its level above the shop, and the offer of a stage not yet bought.</summary>
public static class StageHudLayout
{
    /// <summary>How far left of the middle the level plate begins: with a price key of the usual width, it is centred.</summary>
    private const float LevelPlateLeft = 300;

    public static UiRect Header(StageDetailPanel detail) => Kit.Row(
            Arrow(Icons.Left, new PrevStageButton()).Named("PrevStage"),
            NamePlate().OnClick(detail.ShowPanel),
            Arrow(Icons.Right, new NextStageButton()).Named("NextStage"))
        .Pin(Anchors.Top, 0, -142);

    public static UiRect Level()
    {
        var purchase = Kit.PriceButton(Icons.Gold, out var price, out var buy).High(80).Named("BuyLevel");
        price.Object.Parent!.Giving(out Image currency);
        var upgrade = new StageLevelUpgradeButton { button = buy, priceText = price, currencyIcon = currency };
        buy.Clicked += upgrade.OnClick;

        var level = Kit.Lines(
            Kit.Row(
                Kit.Icon(Icons.Ascendite, 40).As(out var ascendIcon),
                Kit.Text("stage.level", TextStyles.Body),
                Kit.Value(out var levelText, TextStyles.Heading).Named("StageLevel")).Spaced(8).High(46),
            Kit.Template("stage.spawnRate", out var speed, TextStyles.Small).High(32)).Wide(176);

        var plate = Kit.Row(
                Kit.IconButton(Icons.Minus, Palette.Sky, out var minus, 80).Named("LevelDown"),
                level,
                Kit.IconButton(Icons.Plus, Palette.Sky, out var plus, 80).Named("LevelUp")
                    .Holding(Kit.Icon(Icons.Lock, 44).CenterOn(Anchors.TopRight, -8, -8).Giving(out Image padlock)),
                purchase)
            .Spaced(14).Padded(14).On(Plates.Box(Palette.Paper, 34)).Solid()
            // It grows to the right, so that "-" and "+" stay where they are whether the price key shows or not, and whatever its price.
            .Anchor(Anchors.Bottom, Anchors.Bottom, Anchors.Left).At(-LevelPlateLeft, HudLayout.BottomHeight + 10);

        var down = new StageLevelDownButton { button = minus };
        var up = new StageLevelUpButton { button = plus, lockImage = padlock, upgradeButton = upgrade };
        minus.Clicked += down.OnClick;
        plus.Clicked += up.OnClick;

        // The listeners sit above the plate, which is switched off while they are being told of a change of stage.
        return Kit.Layer("StageLevelPanel", plate).With(down, up, upgrade, new StageLevelPanel
        {
            ascendIconObject = ascendIcon,
            backgroundImage = plate.Get<Image>(),
            idleBackgroundSprite = Plates.Box(Palette.Paper, 34),
            ascendBackgroundSprite = Plates.Box(Palette.Ascendite.Shade(.6f), 34),
            levelText = levelText,
            speedText = speed,
            levelTexts = level.FindAllInChildren<Label>(),
        });
    }

    public static UiRect Offer()
    {
        var window = Kit.Frame("stage.offer.title", Kit.Column(
                Kit.Icon(Icons.Lock, 130),
                Kit.Paragraph("stage.offer"),
                Kit.Text("stage.offer.order", TextStyles.Warning.Wrapped).As(out var orderHint),
                Kit.PriceButton(Icons.Gold, out var price, out var buy).Named("BuyStage")))
            .Wide(700).At(0, 40).Inactive();

        var panel = new StageBuyPanel { panelImage = window, priceText = price, button = buy, orderHint = orderHint };
        buy.Clicked += panel.OnBuyButtonClick;
        return Kit.Layer("StageOffer", window).With(panel);
    }

    private static UiRect Arrow(Sprite icon, AbstractStageMoveButton arrow) =>
        Kit.IconButton(icon, Palette.Gold, out _, 100).With(arrow).OnClick(arrow.OnClick);

    private static UiRect NamePlate() => Kit.Lines(
            Kit.Row(Kit.Value(out var number, TextStyles.Body.In(Palette.Dusk)), Kit.Value(out var name, TextStyles.Heading)).High(50),
            Kit.Template("stage.goldRate", out var rate, TextStyles.Caption).High(38))
        .Padded((72, 0)).Sized(680, 128).Raised(Palette.Paper, out _, 32)
        .Holding(
            Kit.Icon(Icons.Booster, 64).Pin(Anchors.Left, 8, 6).Giving(out Image booster),
            Kit.Icon(Icons.Info, 44).Pin(Anchors.Right, -18, 6))
        .With(new StageInfoPanel { boosterBackgroundImage = booster, stageLevelText = number, stageNameText = name, earnedGoldText = rate })
        .Named("StageInfo");
}
