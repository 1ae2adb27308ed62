/*
 * Fills one row of the member list from a member's public data, and offers the kick button where
 * the caller passes an action for it.
 */
using Models;
using Tools;

namespace UI.Guild;

/// <summary>One member, with what they have given today and in all.</summary>
public sealed class GuildMemberItemPanel : Component
{
    public required ProfileView profile { get; init; }

    public required PresenceView presence { get; init; }

    public required ReplaceableTextMesh todayContributionCoinText { get; init; }

    public required ReplaceableTextMesh totalContributionCoinText { get; init; }

    public required Button kickButton { get; init; }

    public void Initialize(UserPublicInfo member, Action? onKick)
    {
        Object.Name = $"Member-{member.nickname}";
        profile.Show(member);
        presence.Show(member);
        todayContributionCoinText.SetText(member.todayContributionCount.ToCommaFormat());
        totalContributionCoinText.SetText(member.totalContributionCount.ToCommaFormat());
        // A null action means that this member cannot be kicked from here, so the button is
        // hidden.
        kickButton.Object.SetActive(onKick is not null);
        // Handlers add up, so call Initialize once per row; a second call would make one click run
        // both actions.
        kickButton.Clicked += onKick;
    }
}
