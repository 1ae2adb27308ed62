namespace Models;

/// <summary>A member of the dungeon party. Its seat is the stage seat that it came from.</summary>
public sealed class DungeonVorlanDataModel : VorlanDataModel
{
    public required string stageId;

    /// <summary>Carried through the save; a run does not use it.</summary>
    public BigInteger takenDamage;
}
