/*
 * Gives the shared side button the mine's level, tutorial and lock message, and opens MinePanel.
 */
using Enums;
using Tools;

namespace UI.Mine;

public sealed class MineButton() : SideModeButton(Constants.MineMinStageLevel, TutorialType.Mine, MessagePanel.MessageType.MineLock)
{
    public required MinePanel minePanel { get; init; }

    protected override void ShowMode() => minePanel.ShowPanel();
}
