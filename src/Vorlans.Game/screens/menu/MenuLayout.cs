/*
 * Builds the menu's modal, the seven windows reached from it and the button that opens it, and
 * wires them by click handlers. Build goes in order of need: badges first, then the windows that
 * take them, then the keys that call the windows' panels, and last the modal with the MenuGroup
 * that closes it. The other keys open dialogs by type or by event, and those dialogs are not built
 * here.
 */
using Art;
using Enums;
using Events;
using SkiaSharp;
using UI.Guild;
using static Art.Palette;

namespace UI;

/// <summary>The menu, its button on the heads-up display, and the windows that it leads to.</summary>
public static class MenuLayout
{
    private const float EntryHeight = 216;

    /// <summary>
    /// The menu button comes back separately and is not part of the returned layer, so the caller
    /// has to place both.
    /// </summary>
    public static UiRect Build(out UiRect menuButton)
    {
        // Each badge is shared: the window's layout receives it, its dot sits on the menu's key,
        // and MenuBadge gets both for the button outside the menu.
        var giftDot = Kit.Badge(out var giftBadge);
        var noticeDot = Kit.Badge(out var noticeBadge);

        UiRect[] windows =
        [
            GuildLayout.Build(out var guild),
            GiftLayout.Build(giftBadge, out var gifts),
            NoticeLayout.Build(noticeBadge, out var notices),
            FriendLayout.Build(out var friends),
            LeaderboardLayout.Build(out var leaderboard),
            SignInLayout.Build(out var signInPanel),
            SignOutLayout.Build(out var signOutPanel),
        ];

        UiRect[] entries =
        [
            Entry("menu.gifts", Icons.Gift, Fire).OnClick(gifts.ShowPanel).Holding(giftDot),
            Entry("menu.notices", Icons.Notice, Gold).OnClick(notices.ShowPanel).Holding(noticeDot),
            Entry("menu.coupon", Icons.Coupon, Go).OnClick(DialogEvent.TriggerShowCoupon),
            Entry("menu.friends", Icons.Friends, Sky).OnClick(friends.ShowPanel),
            Entry("menu.leaderboard", Icons.Leaderboard, Gold).OnClick(leaderboard.ShowPanel),
            Entry("menu.guild", Icons.Guild, Ascendite).OnClick(guild.ShowPanel),
            Entry("menu.changeLog", Icons.ChangeLog, Diamond).OpensDialog(DialogType.ChangeLog),
            Entry("menu.bugReport", Icons.Bug, Fire).OpensDialog(DialogType.BugReport),
            Entry("statistics.title", Icons.Statistics, Sky).OpensDialog(DialogType.Statistics),
            Entry("settings.title", Icons.Settings, Dusk).OpensDialog(DialogType.Settings),
        ];

        // Both buttons are built, and MenuGroup shows one of them by the signed-in state each time
        // the menu is enabled.
        var signIn = Kit.Button("menu.signIn", Go, out _, Icons.Account).OnClick(signInPanel.ShowSignInPanel);
        var signOut = Kit.Button("menu.signOut", Dusk, out _, Icons.Account).OnClick(signOutPanel.ShowDialog);
        var content = Kit.Column(
                Kit.Well(Player(out var portrait, out var name), signIn, signOut).Spaced(20),
                Kit.Grid(3, EntryHeight, entries).Packed(Align.Center),
                Kit.Template("menu.version", out _, TextStyles.Small).With(new VersionText()))
            .Spaced(24);

        var modal = Kit.Modal("Menu", Kit.Window("menu.title", content, out var close))
            .With(new MenuGroup { signInButton = signIn, signOutButton = signOut, nameText = name, portrait = portrait }, out var menu);
        close.Clicked += menu.HideMenu;
        // The account buttons are not among the entries, so they are appended here to close the
        // menu as well.
        foreach (var key in entries.Append(signIn).Append(signOut)) key.OnClick(menu.HideMenu);

        menuButton = Kit.IconButton(Icons.Menu, Dusk, out _, 104).Pin(Anchors.TopLeft, 24, -24).Named("MenuButton")
            .OnClick(menu.ShowMenu)
            .Holding(Kit.Badge(out _).With(new MenuBadge { giftBadge = giftBadge, noticeBadge = noticeBadge }));

        // The windows stand beside the modal and not inside it, so they stay in view when HideMenu
        // switches the modal off.
        return Kit.Layer("MenuScreens", [modal, .. windows]);
    }

    /// <summary>A key of the grid, named after its text's key. Pressing it also closes the menu.</summary>
    private static UiRect Entry(LocalizedText caption, Sprite icon, SKColor color) =>
        Kit.Column(Kit.Icon(icon, 112), Kit.Text(caption, TextStyles.Body).Named("Label"))
            .Spaced(8).Packed(Align.Center).Padded((12, 0))
            .Raised(color.Mix(White, .68f), out _)
            .Named(caption.Key);

    private static UiRect Player(out PortraitView portrait, out Label name)
    {
        // The line that confirms copying starts inactive and is handed to UserCodeText, whose
        // CopyUserCode the copy button calls.
        var copied = Kit.Text("menu.copied", TextStyles.Gain.Left).Inactive();
        var code = Kit.Template("menu.userCode", out _, TextStyles.Small.Left)
            .With(new UserCodeText { copyText = copied }, out var userCode);

        return Kit.Row(
            ProfileLayout.Portrait(out portrait),
            Kit.Lines(Kit.Value(out name, TextStyles.Number.Left).Named("PlayerName"), code, copied).Growing(),
            Kit.IconButton(Icons.Copy, Sky, out _, 88).Named("CopyUserCode").OnClick(userCode.CopyUserCode));
    }
}
