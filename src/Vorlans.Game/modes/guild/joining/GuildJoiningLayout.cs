/*
 * Builds the two views of a player without a guild: the list to join from and the window that
 * founds a guild. Each method lays out the widgets, collects them through out parameters and hands
 * them to the component that runs the view. List passes its row builder on as a template, while
 * Create builds its emblem and colour buttons at once and ties their clicks to the panel.
 */
using Art;
using Content;
using Managers.Data;
using SkiaSharp;
using static Art.Palette;

namespace UI.Guild;

/// <summary>The list of guilds and the window that founds one.</summary>
public static class GuildJoiningLayout
{
    /// <summary>
    /// The order is that of the swatches, and the first colour is the one chosen whenever the
    /// window opens.
    /// </summary>
    private static readonly SKColor[] EmblemColors = [Gold, Fire, Alarm, Ascendite, Sky, Diamond, Go, White];

    /// <summary>
    /// The create button is returned unwired, so opening the founding window is left to the caller.
    /// Row is passed as a method, not called, so that the group can make a new row for each guild.
    /// </summary>
    public static UiRect List(out GuildListGroup group, out Button create) => Kit.Column(
            Kit.Scroll(Kit.Column(
                Kit.Well(Kit.Heading("guild.pending"), Kit.Column().As(out var pendingRoot)).As(out var pending),
                Kit.Column().As(out var guilds),
                Kit.Empty(Icons.Guild, "guild.none").High(720).Inactive().As(out var empty)), out var scroll).Growing(),
            Kit.Caption("guild.about"),
            Kit.Button("guild.create", Sky, out create, Icons.Plus))
        .Named("GuildList")
        .With(new GuildListGroup
        {
            scrollRect = scroll,
            pendingArea = pending,
            pendingGuildItemRoot = pendingRoot,
            guildItemRoot = guilds,
            emptyText = empty,
            itemTemplate = Row,
        }, out group);

    public static UiRect Create(out GuildCreatePanel panel)
    {
        var emblems = Kit.Grid(6, 112, GuildDataManager.Instance.guildIcons.Select(Emblem)).Spaced(16);
        var colors = Kit.Row(EmblemColors.Select(Swatch));
        var window = Kit.Window("guild.create", Kit.Column(
            Kit.TextField("guild.name", out var name, maxLength: 40).Filtered(GuildCreatePanel.FilterName),
            emblems,
            colors,
            Kit.Status(out var error),
            Kit.PriceButton(Icons.Gold, out var price, out var confirm).Named("Found"),
            Kit.LoadingCover().As(out var loading)).Spaced(30), out var close);

        // The click handlers below need this local, since a lambda cannot capture an out
        // parameter.
        var founding = panel = new GuildCreatePanel
        {
            loadingPanel = loading,
            nameInput = name,
            confirmButton = confirm,
            priceText = price,
            iconTypeButtons = emblems.FindAllInChildren<GuildIconTypeButton>(),
            iconColorButtons = colors.FindAllInChildren<GuildIconColorButton>(),
            errorText = error,
        };
        // Each handler captures the emblem of its own pass through the loop, so a click reports
        // that button's type.
        foreach (var emblem in panel.iconTypeButtons) emblem.Rect.OnClick(() => founding.OnIconTypeSelect(emblem.iconData.type));
        foreach (var swatch in panel.iconColorButtons) swatch.Rect.OnClick(() => founding.OnIconColorSelect(swatch.color));
        name.Submits(confirm, panel.OnConfirmClick);
        close.Clicked += panel.OnCloseClick;
        return Kit.Modal("GuildCreate", window).With(panel);
    }

    /// <summary>
    /// The join label and colour are only a start: the row's Initialize sets both again, to join or
    /// to cancel.
    /// </summary>
    private static GuildItemPanel Row() =>
        Kit.ListRow(GuildLayout.Facts(out var facts, 140).Growing(), Kit.Button("guild.join", Go, out var join).Wide(200))
            .Add(new GuildItemPanel { facts = facts, button = join });

    /// <summary>
    /// The image is taken out of the icon so that the button can tint it apart from its background.
    /// </summary>
    private static UiRect Emblem(GuildIconSo icon) => Kit.Row(Kit.Icon(icon.sprite.Sprite, 80).Giving(out Image image))
        .Raised(Sand, out _, 24)
        .With(new GuildIconTypeButton { iconData = icon, iconImage = image })
        .Named(icon.type);

    /// <summary>
    /// Select counts from zero, so the first swatch is named Color1.
    /// </summary>
    private static UiRect Swatch(SKColor color, int index) =>
        Kit.Row().Sized(76, 84).Raised(color, out _, 24).With(new GuildIconColorButton { color = color }).Named($"Color{index + 1}");
}
