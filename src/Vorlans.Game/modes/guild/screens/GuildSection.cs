using Managers;
using Models;

namespace UI.Guild;

/// <summary>A tab or a sub-panel of the guild window that sends requests of its own.</summary>
public abstract class GuildSection : WaitingPanel
{
    protected static GuildInfo MyGuild => GuildManager.Instance.guildInfo!;

    protected GuildPanel guildPanel => Object.GetInParents<GuildPanel>();

    /// <summary>Hiding would drop the answer to what the backend does all the same: a guild would be founded and never paid for.</summary>
    public void OnCloseClick()
    {
        if (!IsLoading) Hide();
    }

    protected void Hide() => Object.SetActive(false);
}
