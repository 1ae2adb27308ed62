/*
 * Stores each vorlan with its seat, ascend level and used ascendite as bytes; a new game has none.
 */
namespace Models.Persistence.Core.Vorlan;

public readonly record struct VorlanV4Model(VorlanV4Model.VorlanItemModel[] vorlanItems)
{
    public static VorlanV4Model defaultValue => new([]);

    public readonly record struct VorlanItemModel(
        string vorlanId, string seatId, int ascendLevel, string? vorlanUniqueId, byte[] usedAscendite);
}
