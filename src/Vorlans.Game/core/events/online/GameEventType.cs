/*
 * Names the game-wide news; only DiamondUpdate comes with a value.
 */
namespace Events;

public enum GameEventType
{
    DiamondUpdate,
    Restart,
}
