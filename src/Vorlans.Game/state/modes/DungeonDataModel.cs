namespace Models;

/// <summary>A dungeon run: how far it has come, its party, and the loot that is paid when the party returns.</summary>
public sealed class DungeonDataModel
{
    /// <summary>From 1; 0 when no run is on.</summary>
    public int stage;

    /// <summary>The damage dealt to the current stage's boss.</summary>
    public BigInteger dealtDamage;
    public BigInteger gold;
    public BigInteger ascendite;
    public List<DungeonItemDataModel> dungeonItems = [];
    public List<DungeonVorlanDataModel> dungeonVorlen = [];

    /// <summary>A number of relics of the type with that name.</summary>
    public sealed class DungeonItemDataModel
    {
        public required string relicId;
        public required int count;
    }
}
