/*
 * Opens the guild window, decides which half of it to show, and opens the pop-ups for the other
 * guild classes. ShowPanel leads through Initialize to a request for the player's guild, and
 * ShowMyGuild stores the answer in GuildManager before it shows anything that reads it. Initialize
 * can be called again while the window is open to start over from the backend's state. A player
 * who is not signed in sees only the notice, and no request is sent.
 */
using Content;
using Managers;
using Network;
using Network.Responses;
using static UI.SimpleMessageDialog;

namespace UI.Guild;

/// <summary>The guild window: the list of guilds for a player who has none, otherwise the player's own. Closing it drops its requests.</summary>
public sealed class GuildPanel : Component
{
    public required SceneObject loadingPanel { get; init; }

    public required SimpleMessageDialog messageDialog { get; init; }

    public required SceneObject signInText { get; init; }

    public required GuildListGroup guildListGroup { get; init; }

    public required GuildMyGroup guildMyGroup { get; init; }

    public required GuildCreatePanel guildCreatePanel { get; init; }

    public required GuildKickPanel guildKickPanel { get; init; }

    public required GuildSkillInfoPanel guildSkillInfoPanel { get; init; }

    public required GuildDeletePanel guildDeletePanel { get; init; }

    public required GuildLeavePanel guildLeavePanel { get; init; }

    /// <summary>
    /// The cover's own active flag is the loading state, so the two cannot disagree.
    /// </summary>
    public bool IsLoading => loadingPanel.IsActiveSelf;

    public void ShowPanel()
    {
        // A window closed during a request never got the answer that takes the cover off, so it is
        // taken off here.
        StopLoading();
        Object.SetActive(true);
        Initialize();
    }

    public void HidePanel() => Object.SetActive(false);

    public void Initialize()
    {
        // Both halves stay hidden until the answer picks one.
        guildListGroup.Object.SetActive(false);
        guildMyGroup.Object.SetActive(false);
        signInText.SetActive(!AuthManager.Instance.IsSignedIn);
        if (AuthManager.Instance.IsSignedIn) FetchMyGuild();
    }

    public void FetchMyGuild()
    {
        StartLoading();
        // A failed request closes the window, as there is nothing to show in it.
        StartRoutine(RequestManager.GetMyGuild(ShowMyGuild, _ => HidePanel()));
    }

    public void StartLoading() => loadingPanel.SetActive(true);

    public void StopLoading() => loadingPanel.SetActive(false);

    public void ShowMessageDialog(TitleType title, LocalizedText text)
    {
        messageDialog.Object.SetActive(true);
        messageDialog.Initialize(title, text.Value, HideMessageDialog);
    }

    public void HideMessageDialog() => messageDialog.Object.SetActive(false);

    public void ShowGuildCreatePanel() => guildCreatePanel.Object.SetActive(true);

    public void ShowGuildDeletePanel() => guildDeletePanel.Object.SetActive(true);

    public void ShowGuildLeavePanel() => guildLeavePanel.Object.SetActive(true);

    /// <summary>
    /// The pop-up only asks; the caller's action does the kicking once the player confirms.
    /// </summary>
    public void ShowGuildKickPanel(string nickname, Action onConfirm)
    {
        guildKickPanel.Object.SetActive(true);
        guildKickPanel.Initialize(nickname, onConfirm);
    }

    public void ShowGuildSkillInfoPanel(GuildSkillSo skill)
    {
        guildSkillInfoPanel.Object.SetActive(true);
        guildSkillInfoPanel.Initialize(skill);
    }

    private void ShowMyGuild(GetMyGuildResponse response)
    {
        StopLoading();
        // A missing guild and one with an empty id both mean that the player has none.
        if (response.guild is { id.Length: > 0 })
        {
            // Stored before the tabs appear, because the information tab reads the guild as soon
            // as it is enabled.
            GuildManager.Instance.InitializeGuildInfo(response.guild, response.isAdmin, response.contributionLevel);
            guildMyGroup.Object.SetActive(true);
            // Hiding the group sets its tabs to None, so choosing the information tab here enables
            // it anew and makes it redraw.
            guildMyGroup.Initialize();
            return;
        }

        // The player has left or been removed, and the guild's bonuses go too.
        GuildManager.Instance.InitializeGuildInfo(null, isAdmin: false, contributionLevel: 0);
        GuildManager.Instance.InitializeGuildSkill(null);
        guildListGroup.Object.SetActive(true);
        guildListGroup.Initialize(response.pendingGuild);
    }
}
