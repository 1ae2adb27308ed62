/*
 * Lists the guild's members and the requests to join, and sends the admin's decisions. Enabling
 * the tab empties both lists and fetches them; each answer rebuilds its list from nothing.
 * Accepting, denying and kicking all end in Report, which shows a message, fetches the lists again
 * and refreshes the stored guild, so rows are never edited in place.
 */
using Managers;
using Models;
using Network;
using Network.Responses;
using static UI.SimpleMessageDialog;
using Result = Network.Responses.PostGuildRequestProcessResponse.Result;

namespace UI.Guild;

/// <summary>The guild's members and, for its admin, those who ask to join.</summary>
public sealed class GuildMyMemberGroup : GuildSection
{
    private const string ProcessFailure = "guild.member.failure";

    public required SceneObject pendingArea { get; init; }

    public required SceneObject pendingMemberItemGroup { get; init; }

    public required SceneObject memberItemGroup { get; init; }

    public required Template<GuildMemberItemPanel> memberTemplate { get; init; }

    /// <summary>Makes the row of a request, given what to do with the admin's answer.</summary>
    public required Func<UserPublicInfo, Action<bool>, UiRect> requestTemplate { get; init; }

    public void Fetch()
    {
        // For anyone else the request area stays hidden, as OnEnabled left it by showing an empty
        // list.
        if (GuildManager.Instance.isAdmin) FetchPendingMembers();
        FetchMembers();
    }

    /// <summary>
    /// A failed fetch counts as no requests, which hides the whole area.
    /// </summary>
    public void FetchPendingMembers() =>
        Load(RequestManager.GetGuildRequestList(MyGuild.id, response => ShowRequests(response.requests), _ => ShowRequests([])));

    public void FetchMembers() =>
        Load(RequestManager.GetGuildMemberList(MyGuild.id, response => ShowMembers(response.members), _ => ShowMembers([])));

    public void OnPendingMemberProcessClick(UserPublicInfo asker, bool accept) => Load(RequestManager.PostGuildRequestProcess(
        MyGuild.id, asker.userCode, accept,
        response =>
        {
            // An answer from the backend may still be a refusal. A full guild has its own message;
            // other results share the general failure.
            if (response.ResultType == Result.Success) Report(TitleType.Info, accept ? "guild.member.accepted" : "guild.member.denied");
            else Report(TitleType.Error, response.ResultType == Result.Full ? "guild.member.full" : ProcessFailure);
        },
        _ => Report(TitleType.Info, ProcessFailure)));

    public void OnMemberKickClick(string userCode) => Load(RequestManager.PostGuildKick(
        MyGuild.id, userCode, _ => Report(TitleType.Info, "guild.member.kicked"), _ => Report(TitleType.Info, ProcessFailure)));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Clears the rows of the last visit, which would otherwise stay until the new answers
        // arrive.
        ShowRequests([]);
        ShowMembers([]);
        Fetch();
    }

    private static void StoreGuild(GetMyGuildResponse response)
    {
        // Without a guild, or with an empty id, the stored one is left as it is.
        if (response.guild is { id.Length: > 0 }) GuildManager.Instance.InitializeGuildInfo(response.guild);
    }

    private void Report(TitleType title, LocalizedText message)
    {
        guildPanel.ShowMessageDialog(title, message);
        Fetch();

        // The information tab draws the stored guild, whose member count and combat power may just have changed.
        Load(RequestManager.GetMyGuild(StoreGuild, _ => { }));
    }

    private void ShowRequests(List<UserPublicInfo> askers)
    {
        pendingArea.SetActive(askers.Count > 0);
        pendingMemberItemGroup.DestroyChildren();
        pendingMemberItemGroup.Holding(askers.Select(asker => requestTemplate(asker, accept => OnPendingMemberProcessClick(asker, accept))));
    }

    private void ShowMembers(List<UserPublicInfo> members)
    {
        memberItemGroup.DestroyChildren();
        foreach (var member in members)
        {
            // The admin's own row gets no kick action; it is recognised by its nickname.
            bool canKick = GuildManager.Instance.isAdmin && member.nickname != UserInfoManager.Instance.Nickname;
            memberTemplate.Instantiate(memberItemGroup).Initialize(member, canKick ? AskToKick : null);

            // Each turn of the loop has its own member, so a row's confirmation kicks the player
            // it was drawn for.
            void AskToKick() => guildPanel.ShowGuildKickPanel(member.nickname, () => OnMemberKickClick(member.userCode));
        }
    }
}
