/*
 * Builds the guild window and connects its parts to GuildPanel. Each builder returns a piece of
 * the tree and hands out the components or buttons inside it; Build gathers these into the panel's
 * required properties and only then wires the buttons, whose handlers are the panel's own methods.
 * Facts makes the emblem and figures for whichever guild is later passed to GuildFacts.Show.
 */
using Art;

namespace UI.Guild;

public static class GuildLayout
{
    public static UiRect Build(out GuildPanel panel)
    {
        // The list and the tabs start inactive, since only the answer to GuildPanel's request
        // tells which of them to show.
        var content = Kit.Column(
            GuildJoiningLayout.List(out var list, out var create).Growing().Inactive(),
            GuildMembershipLayout.Tabs(out var myGuild, out var delete, out var leave).Growing().Inactive(),
            Kit.Empty(Icons.Lock, "guild.signIn").Fill().As(out var signIn),
            Kit.LoadingCover().As(out var loading));

        var screen = Kit.Screen("Guild", "menu.guild", content, out var close).Holding(
            GuildJoiningLayout.Create(out var createPanel),
            GuildMembershipLayout.Kick(out var kickPanel),
            GuildMembershipLayout.Leave(out var leavePanel),
            GuildMembershipLayout.Delete(out var deletePanel),
            GuildSkillLayout.Detail(out var skillPanel),
            Message(out var message));

        panel = new GuildPanel
        {
            loadingPanel = loading,
            messageDialog = message,
            signInText = signIn,
            guildListGroup = list,
            guildMyGroup = myGuild,
            guildCreatePanel = createPanel,
            guildKickPanel = kickPanel,
            guildSkillInfoPanel = skillPanel,
            guildDeletePanel = deletePanel,
            guildLeavePanel = leavePanel,
        };
        // These handlers need the panel to exist, so they come after it is made from the pieces
        // above.
        close.Clicked += panel.HidePanel;
        create.Clicked += panel.ShowGuildCreatePanel;
        delete.Clicked += panel.ShowGuildDeletePanel;
        leave.Clicked += panel.ShowGuildLeavePanel;
        // The panel sits on the root of the screen, above the tabs and pop-ups. Those look it up
        // with GetInParents, so attaching it lower down would break them.
        return screen.With(panel);
    }

    /// <summary>A guild's emblem beside its name and figures.</summary>
    public static UiRect Facts(out GuildFacts facts, float emblemSize) => Kit.Row(
            Kit.Icon(Plates.Box(Palette.Night, 28, 4), emblemSize).Holding(Kit.Picture(null).Fill(emblemSize / 9).Giving(out Image emblem)),
            Kit.Lines(
                Kit.Row(
                    Kit.Value(out var name, TextStyles.Heading),
                    Kit.Pill(Palette.Ascendite, Kit.Pattern(out var level, TextStyles.Tag, "Lv.$0"))).Spaced(12).Packed(Align.Start),
                Kit.Amount(Icons.Friends, Kit.Pattern(out var members, TextStyles.Caption, "$0/$1")).Packed(Align.Start),
                Kit.Amount(Icons.Sword, Kit.Pattern(out var power, TextStyles.Caption)).Packed(Align.Start)).Growing())
        .With(new GuildFacts { iconImage = emblem, nameText = name, levelText = level, memberText = members, combatPowerText = power }, out facts);

    /// <summary>
    /// The button gets no handler here: GuildPanel passes what closing should do each time it shows
    /// a message.
    /// </summary>
    private static UiRect Message(out SimpleMessageDialog dialog) => Kit.Modal("GuildMessage", Kit.Frame(
            Kit.Value(out var title, TextStyles.Title),
            Kit.Column(Kit.Value(out var text, TextStyles.Body.Wrapped), Kit.OkButton(out var ok)).Spaced(40)))
        .With(new SimpleMessageDialog { titleText = title, contentText = text, closeButton = ok }, out dialog);
}
