/*
 * Gives the shared side button the dungeon's stage level, tutorial and lock message, and opens the
 * dungeon panel.
 */
using Enums;
using Tools;

namespace UI.Dungeon;

public sealed class DungeonButton() : SideModeButton(Constants.DungeonMinStageLevel, TutorialType.Dungeon, MessagePanel.MessageType.DungeonLock)
{
    public required DungeonPanel dungeonPanel { get; init; }

    protected override void ShowMode() => dungeonPanel.ShowPanel();
}
