/*
 * Builds the view of a player who has a guild, with tabs for info, members and skills, and
 * separate windows for kicking, leaving and deleting. Each method creates the widgets first, then
 * the component that drives them, and then connects the buttons to that component's methods. Rows
 * for members and join requests are passed on as templates, to be made when the data is there. The
 * delete and leave buttons sit in the info tab but travel out through Tabs, because the windows
 * they concern are built apart from it.
 */
using Art;
using static Art.Palette;

namespace UI.Guild;

/// <summary>The player's own guild: its tabs, and the windows that end a membership.</summary>
public static class GuildMembershipLayout
{
    /// <summary>
    /// The pages are built first, their headers are derived from them, and the group gets both in
    /// matching order. Delete and leave come back without a click handler, for the caller to
    /// connect.
    /// </summary>
    public static UiRect Tabs(out GuildMyGroup group, out Button delete, out Button leave)
    {
        (GuildMyGroup.TabType Type, UiRect Group)[] pages =
        [
            (GuildMyGroup.TabType.Info, Info(out delete, out leave)),
            (GuildMyGroup.TabType.Member, Members()),
            (GuildMyGroup.TabType.Skill, GuildSkillLayout.Skills()),
        ];
        // The tab type's name completes the text key, as in "guild.tab.Member", so a new tab type
        // needs a text of that name.
        var headers = pages.Select(page => Kit.Tab($"guild.tab.{page.Type}", out _, out _)).ToList();

        // Zip pairs page and header by position, which holds because the headers were made from
        // the same array. The extra local exists because the click handlers cannot capture an out
        // parameter.
        var tabs = group = new GuildMyGroup { tabs = [.. pages.Zip(headers, (page, header) => (page.Type, header.Get<Tab>(), page.Group))] };
        foreach (var (page, header) in pages.Zip(headers)) header.OnClick(() => tabs.Show(page.Type));
        // Every page starts inactive, so none is visible until the group shows one.
        return Kit.Column(Kit.Buttons(headers)).Holding(pages.Select(page => page.Group.Growing().Inactive())).Named("MyGuild").With(group);
    }

    /// <summary>
    /// Has no loading cover, unlike the other two windows: the panel sends nothing itself and only
    /// runs the action it was given.
    /// </summary>
    public static UiRect Kick(out GuildKickPanel panel)
    {
        var window = Kit.Frame("guild.kick", Kit.Column(
            Kit.Template("guild.kick.question", out var question, TextStyles.Body.Wrapped),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("guild.kick", Fire, out var confirm).Named("Confirm"))).Spaced(40));

        panel = new GuildKickPanel { contentText = question };
        // Cancel only hides the window. The stored action stays unused until the next Initialize
        // replaces it.
        cancel.Clicked += panel.Hide;
        confirm.Clicked += panel.OnConfirmClick;
        return Kit.Modal("GuildKick", window).With(panel);
    }

    public static UiRect Leave(out GuildLeavePanel panel)
    {
        var window = Kit.Frame("guild.leave", Kit.Column(
            Kit.Paragraph("guild.leave.question"),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("guild.leave", Fire, out var confirm).Named("Confirm")),
            Kit.LoadingCover().As(out var loading)).Spaced(40));

        // The cover goes to the panel as its loading panel, so it has to be laid out inside this
        // window to lie over its buttons.
        panel = new GuildLeavePanel { loadingPanel = loading };
        cancel.Clicked += panel.OnCloseClick;
        confirm.Clicked += panel.OnLeaveClick;
        return Kit.Modal("GuildLeave", window).With(panel);
    }

    /// <summary>
    /// The name field has no filter here, unlike the one for founding a guild, so spaces can be
    /// typed; the panel trims the ends before sending.
    /// </summary>
    public static UiRect Delete(out GuildDeletePanel panel)
    {
        var window = Kit.Frame("guild.delete", Kit.Column(
            Kit.Paragraph("guild.delete.question"),
            Kit.TextField("guild.name", out var name, maxLength: 40),
            Kit.Status(out var error),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("guild.delete", Fire, out var confirm).Named("Confirm")),
            Kit.LoadingCover().As(out var loading)).Spaced(28));

        panel = new GuildDeletePanel { loadingPanel = loading, nameInput = name, errorText = error };
        cancel.Clicked += panel.OnCloseClick;
        confirm.Clicked += panel.OnDeleteClick;
        return Kit.Modal("GuildDelete", window).With(panel);
    }

    /// <summary>
    /// Lays out the guild's facts, its coins and the contribution button, with the ways out of the
    /// guild below. The two buttons are returned to the caller for their clicks, while the group
    /// gets their objects.
    /// </summary>
    private static UiRect Info(out Button delete, out Button leave)
    {
        var tab = Kit.Column(
            Kit.Card(GuildLayout.Facts(out var facts, 240)).Padded(32),
            Kit.Well(
                Kit.Heading("guild.coins"),
                Kit.Amount(Icons.GuildCoin, out var coins).Named("GuildCoins"),
                Kit.Caption("guild.contribute.about"),
                Kit.Key(Go, out var contribute,
                    Kit.Text("guild.contribute", TextStyles.Button),
                    Kit.Amount(Icons.Gold, out var price, TextStyles.Price).As(out var priceGroup)).Named("Contribute"),
                Kit.Template("guild.contribute.left", out var left, TextStyles.Caption)).Spaced(24).Growing(),
            Kit.Button("guild.delete", Dusk, out delete).Wide(420),
            Kit.Button("guild.leave", Dusk, out leave).Wide(420),
            Kit.LoadingCover().As(out var loading));

        // Add returns the new group, so its click method can be attached in the same statement.
        // The price is passed twice: the group object holds icon and number together, the text is
        // the number alone.
        contribute.Clicked += tab.Add(new GuildMyInfoGroup
        {
            loadingPanel = loading,
            deleteButton = delete.Object,
            leaveButton = leave.Object,
            facts = facts,
            guildCoinText = coins,
            leftCountText = left,
            contributionButton = contribute,
            contributionGoldGroup = priceGroup,
            contributionGoldText = price,
        }).OnContributionClick;
        return tab;
    }

    /// <summary>
    /// Join requests stand above the members. The whole well is handed over as the pending area,
    /// heading included, while new request rows go into the column inside it.
    /// </summary>
    private static UiRect Members() => Kit.Column(
            Kit.Scroll(Kit.Column(
                Kit.Well(Kit.Heading("guild.requests"), Kit.Column().As(out var requests)).As(out var pending),
                Kit.Column().As(out var members))).Growing(),
            Kit.LoadingCover().As(out var loading))
        .With(new GuildMyMemberGroup
        {
            loadingPanel = loading,
            pendingArea = pending,
            pendingMemberItemGroup = requests,
            memberItemGroup = members,
            memberTemplate = Member,
            requestTemplate = FriendLayout.RequestRow,
        });

    /// <summary>
    /// Runs once for each row that is made, so every member gets widgets of their own. The kick
    /// button is always built, and the row's Initialize hides it where no kick action is given.
    /// </summary>
    private static GuildMemberItemPanel Member() => ProfileLayout.Row(out var profile,
            Kit.Lines(
                ProfileLayout.Presence(out var presence).Packed(Align.End).High(48),
                Kit.Template("guild.member.today", out var today, TextStyles.Small.Right),
                Kit.Template("guild.member.total", out var total, TextStyles.Small.Right)),
            Kit.IconButton(Icons.Close, Fire, out var kick, 80).Named("Kick"))
        .Add(new GuildMemberItemPanel
        {
            profile = profile,
            presence = presence,
            todayContributionCoinText = today,
            totalContributionCoinText = total,
            kickButton = kick,
        });
}
