/*
 * Pairs each vorlan id with a seat id, nothing more.
 */
namespace Models.Persistence.Core.Vorlan;

public readonly record struct VorlanV1Model(VorlanV1Model.VorlanItemModel[] vorlanItems)
{
    public readonly record struct VorlanItemModel(string vorlanId, string seatId);
}
