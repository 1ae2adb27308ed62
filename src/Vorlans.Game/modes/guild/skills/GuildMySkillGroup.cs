/*
 * Redraws every skill's level when the tab is enabled and, until it is disabled, on each
 * GuildInfoChange event. A click goes from the item to this group and on to GuildPanel, which
 * opens the skill's pop-up.
 */
using Content;
using Events;

namespace UI.Guild;

/// <summary>The guild's eight skills with their levels.</summary>
public sealed class GuildMySkillGroup : Component, IEventListener<GuildEvent>
{
    public required IReadOnlyList<GuildSkillItemPanel> skillPanels { get; init; }

    public void Initialize()
    {
        foreach (var panel in skillPanels) panel.Initialize();
    }

    public void OnSkillClick(GuildSkillSo skill) => Object.GetInParents<GuildPanel>().ShowGuildSkillInfoPanel(skill);

    public void OnEvent(GuildEvent eventType)
    {
        if (eventType.eventType == GuildEventType.GuildInfoChange) Initialize();
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        Initialize();
    }

    protected override void OnDisabled() => this.StopListening();
}
