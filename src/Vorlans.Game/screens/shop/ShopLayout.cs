/*
 * Builds the shop's tab, its screen and the confirmation. Things bought with diamonds carry a
 * ShopItemCard, whose press climbs to ShopPanel, which asks for confirmation before buying. Things
 * sold for money skip that and go straight to IapManager. The layout hands labels, buttons and
 * panels to ShopOffers and ShopPanel, which fill and switch them later, so much of the text is
 * blank when built.
 */
using Art;
using Events;
using Managers;
using Models;
using Platform;
using SkiaSharp;
using Tools;

namespace UI;

/// <summary>The diamond shop: one long list, from what is free to what is dearest.</summary>
public static class ShopLayout
{
    private const float OfferButtonWidth = 230;

    /// <summary>The shop itself is built when it is first opened.</summary>
    public static UiRect Build(out UiRect tab)
    {
        var layer = Kit.Layer("ShopLayer");
        // Captured by the click handler below: null until the first press builds the screen, and
        // reused by later presses.
        ShopPanel? panel = null;
        tab = Kit.Button("shop.title", Palette.Ascendite, out _, Icons.Diamond).Named("ShopTab").OnClick(() =>
        {
            if (panel is null) layer.Holding(Screen(out panel));
            panel.ShowPanel();
        });
        return layer;
    }

    /// <summary>Shown, above the backdrops, wherever diamonds can be spent. It takes the place of the ascendite counter.</summary>
    public static UiRect DiamondCounter(out UiRect counter) => counter =
        Kit.Counter(Icons.Diamond, new DiamondText()).Wide(376).Pin(Anchors.TopRight, -24, -36).Named("Diamonds").Inactive();

    /// <summary>
    /// The tier indexes the picture lists, so they need at least as many pictures as there are
    /// packs of that type.
    /// </summary>
    public static Sprite PictureOf(ShopItem item) => item.type switch
    {
        ItemType.Gold => Icons.GoldPacks[item.tier],
        ItemType.Ascendite => Icons.AscenditePacks[item.tier],
        ItemType.FastForward => Icons.FastForward,
        _ => Icons.Booster,
    };

    private static UiRect Screen(out ShopPanel panel)
    {
        var list = Kit.Column(
            Offers(out var offers),
            Section("shop.gold", Palette.Gold, Kit.Buttons(ShopItem.Gold.Select(item => IncomePack(item, Palette.Gold)))),
            Section("shop.ascendite", Palette.Ascendite,
                Kit.Buttons(ShopItem.Ascendite.Select(item => IncomePack(item, Palette.Ascendite)))),
            Section("shop.fastForward", Palette.Sky, Kit.Grid(3, 346, ShopItem.FastForward.Select(FastForward))),
            Booster()).Spaced(36);

        // The out variables collect the parts that ShopPanel needs, so the component is created
        // only after the tree exists.
        var screen = Kit.Screen("Shop", "shop.title", Kit.Scroll(list, out var scroll), out var close).Holding(
            Confirmation(out var confirm),
            Kit.InnerMessage(out var message),
            Kit.Modal("ShopLoading", Kit.Spinner(160)).As(out var loading));
        // The panel has to sit on the screen itself, above all the cards: it finds them among its
        // children, and they find it among their parents.
        panel = screen.Add(new ShopPanel
        {
            scrollRect = scroll,
            offers = offers,
            loadingPanel = loading,
            messagePanel = message,
            confirmPanel = confirm,
        });
        close.Clicked += panel.HidePanel;
        return screen;
    }

    private static UiRect Offers(out ShopOffers offers)
    {
        // Built ahead of the column so that the packs can be split into two rows below. The
        // position in DiamondPacks becomes the tier that picks the picture.
        var packs = IapProduct.DiamondPacks.Select(DiamondPack).ToArray();
        var column = Kit.Column(
            Offer(Icons.Gift, Palette.Go,
                Kit.Key(Palette.Go, out var free, Kit.Value(out var freePrice, TextStyles.Price))
                    .OnClick(() => ShopManager.Instance.GetFreeDiamonds()),
                Kit.Template("shop.free", out var freeTitle, TextStyles.Heading.Left), About("shop.free.about")).Named("FreeDiamonds"),
            Offer(Icons.Flame, Palette.Fire, MoneyButton(IapProduct.BurningPass, out var pass),
                Pitch("product.burningPass", "shop.burningPass.about").As(out var passPitch),
                Kit.Lines(
                    Kit.Text("shop.burningPass.active", TextStyles.Heading.Left),
                    Kit.Template("shop.burningPass.left", out var passLeft, TextStyles.Gain.Left)).As(out var passActive))
                .Named("BurningPass"),
            Offer(Icons.NoAds, Palette.Sky, MoneyButton(IapProduct.AdsRemoval, out _),
                Pitch("product.adsRemoval", "shop.adsRemoval.about")).Named("AdsRemoval").As(out var adsRemoval),
            Section("shop.diamonds", Palette.Diamond,
                // The banner's place stays when it goes, or the packs would move up under the pointer that bought one.
                Kit.Column(Kit.Pill(Palette.Fire, Kit.Text("shop.double", TextStyles.Level)).High(56).As(out var doubleBanner))
                    .High(56).Named("DoubleBanner"),
                Kit.Buttons(packs[..3]),
                Kit.Buttons(packs[3..])).Padded(new Insets(0, 16, 0, 0)));

        // Attached to the whole column because ShopOffers searches its children for the diamond
        // pack titles.
        return column.With(new ShopOffers
        {
            diamondTitleText = doubleBanner,
            freeDiamondTitleText = freeTitle,
            freeDiamondButton = free,
            freeDiamondPriceText = freePrice,
            adsRemovalPanel = adsRemoval,
            burningPassButton = pass,
            burningPassDescription = passPitch,
            burningPassActivationPanel = passActive,
            burningPassActivationLeftTimeText = passLeft,
        }, out offers);
    }

    /// <summary>
    /// One key yields two texts: "shop.gold" for the heading and "shop.gold.about" for the caption.
    /// A new section needs both.
    /// </summary>
    private static UiRect Section(string key, SKColor color, params UiRect[] content) => Kit.Column(
        Kit.Row(Kit.Text(key, TextStyles.Button)).High(76).On(Plates.Box(color, 24, 5)),
        Kit.Caption($"{key}.about")).Holding(content).Spaced(14);

    private static UiRect Offer(Sprite icon, SKColor color, UiRect button, params UiRect[] words) => Kit.Row(
            Kit.Icon(icon, 120),
            Kit.Lines(words).Growing(),
            button.Padded((16, 0)).Wide(OfferButtonWidth).Named("Buy"))
        .Padded(22).On(Plates.Box(color.Mix(Palette.White, .72f), 28, 5));

    private static UiRect Pitch(LocalizedText title, LocalizedText about) =>
        Kit.Lines(Kit.Text(title, TextStyles.Heading.Left), About(about));

    private static UiRect About(LocalizedText about) => Kit.Text(about, TextStyles.Small.Left.Wrapped);

    private static UiRect MoneyButton(IapProduct product, out Button button) =>
        MoneyButton(product, out button, () => Texts.Get($"product.{product.id}"));

    /// <summary>
    /// The title is a function because a diamond pack's name changes with the double bonus, so it
    /// has to be read at the press. The price, by contrast, is read from the store once, when the
    /// button is built.
    /// </summary>
    private static UiRect MoneyButton(IapProduct product, out Button button, Func<string> title) =>
        Kit.Key(Palette.Gold, out button, Kit.Value(out _, TextStyles.Price, Services.Store.PriceOf(product.id)))
            .OnClick(() => IapManager.Instance.Purchase(product, title()));

    private static UiRect DiamondPack(IapProduct pack, int tier)
    {
        // The same component writes the size on the card and later supplies the title for the
        // purchase, so the two agree. It must sit on the label's own object, where it looks for
        // the Label.
        var size = new ShopDiamondTitleText { diamondCount = pack.diamonds };
        return Kit.Card(
            Pile(Icons.DiamondPacks[tier], Palette.Diamond),
            Kit.Value(out _, TextStyles.Body).With(size),
            MoneyButton(pack, out _, () => size.ProductTitle).Named("Buy")).Named($"Diamond{pack.diamonds}");
    }

    /// <summary>
    /// The amount label starts blank. ShopItemCard fills it at every redraw, because it depends on
    /// the current income.
    /// </summary>
    private static UiRect IncomePack(ShopItem item, SKColor color) => Kit.Card(
            Kit.Value(out _, TextStyles.Caption, ShopItem.FormatTime(item.seconds)),
            Pile(PictureOf(item), color),
            Kit.Value(out var amount, TextStyles.Body.Wrapped).High(64),
            PriceButton(item, out var button))
        .Selling(item, button, amount);

    private static UiRect FastForward(ShopItem item) => Kit.Card(
            Kit.Tile(PictureOf(item), Palette.Sky.Mix(Palette.Ascendite, item.tier / 5f), 120).Wide(Kit.IconSize * 4),
            Kit.Value(out _, TextStyles.Heading, ShopItem.FormatTime(item.seconds)),
            PriceButton(item, out var button))
        .Selling(item, button);

    private static UiRect Booster() => Offer(Icons.Booster, Palette.Gold, PriceButton(ShopItem.StageBooster, out var button),
        Pitch("stageDetail.booster", "shop.booster.about")).Selling(ShopItem.StageBooster, button);

    private static UiRect Pile(Sprite pile, SKColor color) =>
        Kit.Row(Kit.Icon(pile, 190)).High(200).On(Plates.Box(color.Mix(Palette.White, .72f), 22, 0));

    private static UiRect PriceButton(ShopItem item, out Button button)
    {
        var key = Kit.PriceButton(Icons.Diamond, out var price, out button).Named("Buy");
        // Written once, since an item's price is fixed. Later redraws change only the button's
        // colour and whether it can be pressed.
        price.Text = item.price.ToCommaFormat();
        return key;
    }

    /// <summary>
    /// Attaches the card that ShopPanel looks for, so an item without this step would be neither
    /// refreshed nor sold. Names count from 1: the gold pack of tier 0 becomes "Gold1". The amount
    /// stays null for items that are not sized by income.
    /// </summary>
    private static UiRect Selling(this UiRect card, ShopItem item, Button button, Label? amount = null) =>
        card.With(new ShopItemCard { item = item, button = button, amountText = amount }).Named($"{item.type}{item.tier + 1}");

    private static UiRect Confirmation(out ShopBuyConfirmPanel panel)
    {
        var content = Kit.Column(
            Kit.Well(Kit.Icon(null, 220).Giving(out Image picture)),
            Kit.Template("shop.confirm", out var message, TextStyles.Body.Wrapped),
            Kit.Buttons(
                Kit.CancelButton(out var cancel),
                Kit.PriceButton(Icons.Diamond, out var price, out var buy).Named("Confirm")));
        var modal = Kit.Modal("ShopConfirm", Kit.Frame("shop.confirm.title", content.Spaced(32)))
            .With(new ShopBuyConfirmPanel { messageText = message, itemImage = picture, priceText = price }, out panel);
        // Wired after the panel exists, because both handlers are its methods.
        cancel.Clicked += panel.HidePanel;
        buy.Clicked += panel.OnConfirmClick;
        return modal;
    }
}
