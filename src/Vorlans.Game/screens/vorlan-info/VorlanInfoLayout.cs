/*
 * Builds the popup's tree and wires it to its VorlanInfoGroup. Build makes the parts first,
 * collecting through out variables the labels, groups and buttons that the group needs, then
 * creates the group and hooks up the clicks. Ascension and Offer can be used by other popups as
 * well, while Breakdown and Line make the detail panel that the group shows while the power row is
 * held.
 */
using Art;
using SkiaSharp;
using Tools;

namespace UI;

/// <summary>A card under the vorlan. A press anywhere else closes it.</summary>
public static class VorlanInfoLayout
{
    public static UiRect Build(out VorlanInfoGroup group)
    {
        // The whole row is the thing to hold, with the info icon as a hint. The group listens to
        // its Clickable for the start and the end of the press.
        var power = Kit.Row(Kit.Amount(Icons.Sword, Kit.Pattern(out var damage, TextStyles.Heading)), Kit.Icon(Icons.Info, 40))
            .High(76).On(Plates.Box(Palette.Sand, 24, 0)).With(new Clickable(), out var hold).Named("CombatPower");

        // The soul amount and the locked note are both built here, and InitializeInfo shows one or
        // the other by the vorlan's level. The groups taken with As include the icon, so hiding a
        // group hides its icon too.
        var sacrifice = Offer("vorlanInfo.sacrifice", Palette.Fire, out var sacrificeButton,
            Kit.Text("vorlanInfo.sacrifice.about", TextStyles.Small),
            Kit.Amount(Icons.Soul, out var soul, TextStyles.Tag).As(out var soulGroup),
            Kit.Amount(Icons.Lock, Kit.Text("vorlanInfo.sacrifice.locked", TextStyles.Tag)).As(out var tooLow),
            EventTag($"+{Constants.DailyEventSoulGaugeIncreasePercentage}%").As(out var sacrificeDay));

        var card = Kit.Column(
                Kit.Row(
                    Kit.Template("vorlanInfo.title", out var title, TextStyles.Heading),
                    Kit.Pill(Palette.Ascendite, Kit.Template("vorlanInfo.ascendLevel", out var ascendLevel, TextStyles.Tag))).Padded((44, 0)),
                power,
                Kit.Buttons(Ascension(out var ascendOffer), sacrifice))
            .Spaced(20).Padded(new Insets(28, 28, 28, 20)).On(Plates.Box(Palette.Paper, 40, 8)).With(new Touchable(), new PopIn())
            .Holding(Kit.CloseButton(out var close), Breakdown(out var breakdown));

        // This is what ShowVorlanInfo moves, and not the container, which also holds the press
        // area outside the card.
        var panel = Kit.Column(card).Wide(800).Padded((20, 0)).Pin(Anchors.Top);
        // The outside area is added before the panel, so the card lies over it. The container
        // starts inactive until ShowVorlanInfo turns it on.
        var container = Kit.Layer("VorlanInfo", Kit.Layer("Outside").Pressable(out var outside), panel).Inactive();

        // The offset is added in the world before the change to screen coordinates: a vorlan at
        // (50, 300) gives the point (50, 130), below its feet.
        group = new VorlanInfoGroup
        {
            offset = new Vector2(0, -170),
            containerTransform = container,
            panelContainerTransform = panel,
            titleText = title,
            ascendLevelText = ascendLevel,
            damageText = damage,
            combatPowerDetailButton = hold,
            combatPowerDetailPanel = breakdown,
            ascendOffer = ascendOffer,
            sacrificeButton = sacrificeButton,
            soulGaugeGroup = soulGroup,
            soulGaugeText = soul,
            soulGaugeUnavailableText = tooLow,
            sacrificeDailyEventImage = sacrificeDay,
        };
        // The handlers are methods of the group, so they can be hooked up only once it exists.
        close.Clicked += group.HideVorlanInfo;
        outside.Clicked += group.HideVorlanInfo;
        ascendOffer.ascendButton.Clicked += group.OnAscendClick;
        sacrificeButton.Clicked += group.OnSacrificeClick;
        // The group sits on the outer layer and not on the container it switches on and off, so
        // hiding the popup does not disable the group itself.
        return Kit.Layer("VorlanInfoGroup", container).With(group);
    }

    /// <summary>The ascend button with its chance beneath it; the mine's popup has one too.</summary>
    public static UiRect Ascension(out AscendOffer offer)
    {
        // The tag is always built, with its percentage fixed here; AscendOffer shows it on ascend
        // days.
        var column = Offer("vorlanInfo.ascend", Palette.Ascendite, out var button,
            Kit.Template("vorlanInfo.chance", out var chance, TextStyles.Small),
            Kit.Amount(Icons.Ascendite, out var price, TextStyles.Tag).As(out var priceGroup),
            EventTag($"-{Constants.DailyEventAscendPriceSalePercentage}%").As(out var sale));

        // The offer fills itself in but has no click handler here. Whoever calls this must hook up
        // ascendButton, as Build does, and call Show.
        return column.With(new AscendOffer
        {
            ascendButton = button,
            percentageText = chance,
            ascendPriceGroup = priceGroup,
            ascendPriceText = price,
            ascendDailyEventImage = sale,
        }, out offer);
    }

    /// <summary>A tall key with details under its word, and a note beneath it.</summary>
    public static UiRect Offer(LocalizedText action, SKColor color, out Button button, UiRect note, params IEnumerable<SceneObject> details) =>
        Kit.Column(
            Kit.Lines(Kit.Text(action, TextStyles.Button).Named("Label")).Holding(details)
                .Padded((12, 0)).High(136).Raised(color, out button).Named(action.Key),
            note).Spaced(6);

    /// <summary>
    /// Goes in among an offer's details, so it is held by the key itself and not by the note
    /// beneath.
    /// </summary>
    private static UiRect EventTag(string change) => Kit.EventTag(change).CenterOn(Anchors.Top, 0, 4);

    /// <summary>
    /// The total stands above the divider and the shares below it. Each line hands out its amount
    /// text, which must go to the matching field of the panel. It starts inactive and is shown only
    /// during a press.
    /// </summary>
    private static UiRect Breakdown(out VorlanCombatPowerDetailPanel panel) => Kit.Tooltip(
            Line("vorlanInfo.power.total", out var total, TextStyles.Body),
            Kit.Divider(),
            Line("vorlanInfo.power.vorlan", out var vorlan, TextStyles.Caption),
            Line("vorlanInfo.power.upgrade", out var upgrade, TextStyles.Caption),
            Line("vorlanInfo.power.relic", out var relic, TextStyles.Caption),
            Line("vorlanInfo.power.sacrifice", out var sacrifice, TextStyles.Caption),
            Line("vorlanInfo.power.ascend", out var ascend, TextStyles.Caption))
        .Wide(700).Anchor(Anchors.Top, Anchors.Top, Anchors.Top).Inactive().Named("Breakdown")
        .With(new VorlanCombatPowerDetailPanel
        {
            totalCombatPowerText = total,
            vorlanCombatPowerText = vorlan,
            upgradeCombatPowerText = upgrade,
            relicCombatPowerText = relic,
            sacrificeCombatPowerText = sacrifice,
            ascendCombatPowerText = ascend,
        }, out panel);

    /// <summary>
    /// The amount grows to fill the row and is aligned right, so the numbers of all the lines end
    /// at the same edge.
    /// </summary>
    private static UiRect Line(LocalizedText source, out ReplaceableTextMesh amount, TextStyle style) =>
        Kit.Row(Kit.Text(source, style), Kit.Pattern(out amount, style.In(Palette.Ink).Right).Growing());
}
