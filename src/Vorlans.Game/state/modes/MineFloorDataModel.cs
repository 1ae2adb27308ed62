namespace Models;

/// <summary>One unlocked floor of the mine.</summary>
public sealed class MineFloorDataModel
{
    public required string floorId;
    public List<MineVorlanDataModel> mineVorlen = [];

    /// <summary>The damage dealt to the floor's current ore.</summary>
    public BigInteger dealtDamage;
}
