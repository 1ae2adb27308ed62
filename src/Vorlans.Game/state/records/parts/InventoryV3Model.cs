using Tools;

namespace Models.Persistence.Core.Inventory;

/// <summary>Here and in every other record, a byte array is a big integer in little-endian two's complement.</summary>
public readonly record struct InventoryV3Model(byte[] gold, byte[] ascendite)
{
    public static InventoryV3Model defaultValue => new(new BigInteger(Constants.InitialGold).ToByteArray(), [0]);
}
