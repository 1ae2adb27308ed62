/*
 * Shows the guild already asked to join in an area of its own, with the other guilds listed below.
 * Initialize redraws the pending row and then fetches the list, whose answer fills the rest.
 * Joining and cancelling both go through Send, and their success comes back to Initialize, so the
 * view is rebuilt after each change. The guild panel's loading state spans these requests and
 * blocks a second one.
 */
using Models;
using Network;
using Network.Responses;
using static UI.SimpleMessageDialog;

namespace UI.Guild;

/// <summary>The guilds that a player without one can ask to join, under the one already asked.</summary>
public sealed class GuildListGroup : Component
{
    private string? _pendingGuildId;

    public required ScrollView scrollRect { get; init; }

    public required SceneObject pendingArea { get; init; }

    public required SceneObject pendingGuildItemRoot { get; init; }

    public required SceneObject guildItemRoot { get; init; }

    public required SceneObject emptyText { get; init; }

    public required Template<GuildItemPanel> itemTemplate { get; init; }

    private GuildPanel guildPanel => Object.GetInParents<GuildPanel>();

    public void Initialize(GuildInfo? pending)
    {
        // An empty id counts as no pending guild, just as null does.
        _pendingGuildId = pending is { id.Length: > 0 } ? pending.id : null;
        pendingArea.SetActive(_pendingGuildId is not null);
        // The old row is destroyed below before a new one is made, so repeated calls do not stack
        // rows.
        pendingGuildItemRoot.DestroyChildren();
        if (_pendingGuildId is not null) itemTemplate.Instantiate(pendingGuildItemRoot).Initialize(pending!, isJoin: false, PostGuildCancel);
        FetchGuildList();
        scrollRect.Position = 1;
    }

    public void FetchGuildList()
    {
        guildPanel.StartLoading();
        // Without a list there is nothing to choose from, so a failed fetch closes the whole guild
        // panel.
        StartRoutine(RequestManager.GetGuildList(null, ShowGuilds, _ => guildPanel.HidePanel()));
    }

    public void PostGuildJoin(GuildInfo guild) => Send(RequestManager.PostGuildJoin(guild.id,
        response =>
        {
            if (response.ResultType == PostGuildJoinResponse.Result.Success) Succeed(guild, "guild.join.Success");
            else Fail($"guild.join.{response.ResultType}");
        },
        _ => Fail("guild.join.UnknownError")));

    public void PostGuildCancel() =>
        Send(RequestManager.PostGuildCancel(_ => Succeed(null, "guild.cancel.success"), _ => Fail("guild.cancel.failure")));

    private void Send(IEnumerator<Wait> request)
    {
        if (guildPanel.IsLoading) return;
        guildPanel.StartLoading();
        StartRoutine(request);
    }

    private void Succeed(GuildInfo? pending, LocalizedText message)
    {
        // Loading is not stopped here: Initialize starts a new fetch, and the answer to that ends
        // it.
        Initialize(pending);
        guildPanel.ShowMessageDialog(TitleType.Info, message);
    }

    private void Fail(LocalizedText message)
    {
        guildPanel.StopLoading();
        guildPanel.ShowMessageDialog(TitleType.Error, message);
    }

    private void ShowGuilds(GetGuildListResponse response)
    {
        guildPanel.StopLoading();
        guildItemRoot.DestroyChildren();
        // The pending guild is left out, as it already has a row above with a cancel button.
        foreach (var guild in response.guilds.Where(guild => guild.id != _pendingGuildId))
            itemTemplate.Instantiate(guildItemRoot).Initialize(guild, isJoin: true, () => PostGuildJoin(guild));
        // Counts the answer before the pending guild is left out, so the text shows only when the
        // backend sent no guild at all.
        emptyText.SetActive(response.guilds.Count == 0);
    }
}
