/*
 * Posts the request to leave, one at a time. Either outcome shows a message and hides the window,
 * but only success loads the guild panel again.
 */
using Network;

namespace UI.Guild;

/// <summary>Asks a member before they leave.</summary>
public sealed class GuildLeavePanel : GuildSection
{
    public void OnLeaveClick()
    {
        if (IsLoading) return;
        Load(RequestManager.PostGuildLeave(MyGuild.id,
            _ =>
            {
                End("guild.leave.success");
                guildPanel.Initialize();
            },
            _ => End("guild.leave.failure")));
    }

    private void End(LocalizedText message)
    {
        guildPanel.ShowMessageDialog(SimpleMessageDialog.TitleType.Info, message);
        Hide();
    }
}
