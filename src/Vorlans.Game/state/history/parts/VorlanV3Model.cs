/*
 * Stores id, seat and ascend level per vorlan; the unique id may be null.
 */
namespace Models.Persistence.Core.Vorlan;

public readonly record struct VorlanV3Model(VorlanV3Model.VorlanItemModel[] vorlanItems)
{
    public readonly record struct VorlanItemModel(string vorlanId, string seatId, int ascendLevel, string? vorlanUniqueId);
}
