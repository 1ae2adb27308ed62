/*
 * Stores an ascend level beside each vorlan's id and seat id.
 */
namespace Models.Persistence.Core.Vorlan;

public readonly record struct VorlanV2Model(VorlanV2Model.VorlanItemModel[] vorlanItems)
{
    public readonly record struct VorlanItemModel(string vorlanId, string seatId, int ascendLevel);
}
