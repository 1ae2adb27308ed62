namespace Events;

/// <summary>What the diamond shop hands out.</summary>
public enum ItemType
{
    Gold,
    FastForward,
    StageBooster,
    FreeDiamond,
    GoldenGoblin,
    Unlucky,
    Ascendite,
}
