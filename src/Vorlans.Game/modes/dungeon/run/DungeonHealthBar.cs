/*
 * Draws the boss's remaining health as a filled bar and as text. While enabled it redraws on gold
 * updates and cleared stages, and it redraws once on being enabled, to make up for events it did
 * not hear.
 */
using Events;
using Managers;
using Tools;

namespace UI.Dungeon;

public sealed class DungeonHealthBar : Component, IEventListener<DungeonEvent>
{
    public required Image healthFillImage { get; init; }

    public required ReplaceableTextMesh healthText { get; init; }

    /// <summary>After the last stage the bar is empty, at 0 of 0.</summary>
    public void UpdateHealthBar()
    {
        var dungeon = DungeonManager.Instance;
        var (remaining, health) = (dungeon.RemainingHealth, dungeon.DungeonData?.boss.health.Number ?? 0);
        // Both are made doubles first, so that 3 of 4 fills .75 of the bar. Without a boss the
        // zero is caught before the division.
        healthFillImage.FillAmount = health == 0 ? 0 : (float)((double)remaining / (double)health);
        healthText.SetText(remaining.ToLocalizedNumber(), health.ToLocalizedNumber());
    }

    public void OnEvent(DungeonEvent dungeonEvent)
    {
        if (dungeonEvent.eventType is DungeonEventType.GoldUpdate or DungeonEventType.StageClear) UpdateHealthBar();
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        UpdateHealthBar();
    }

    protected override void OnDisabled() => this.StopListening();
}
