namespace Templates;

/// <summary>The sorting layers of the battle, from back to front.</summary>
public static class BattleLayers
{
    public const sbyte Backdrop = 0;
    public const sbyte Ground = 1;
    public const sbyte Monsters = 2;
    public const sbyte Gate = 3;

    /// <summary>Large effects lie behind the fighters, who would otherwise be lost in them.</summary>
    public const sbyte Blasts = 4;

    public const sbyte Fighters = 5;
    public const sbyte Effects = 6;
    public const sbyte HealthBars = 7;
    public const sbyte Coins = 8;
    public const sbyte Numbers = 9;

    /// <summary>Nothing may hide a level badge: the player merges by it.</summary>
    public const sbyte Badges = 10;
}
