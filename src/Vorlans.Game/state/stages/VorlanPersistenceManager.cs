/*
 * Holds the seated vorlans in one list, and finds them by seat identifier. Adding and setting
 * share one path: AddVorlan puts in a bare record and SetVorlan fills it, while SetVorlan on an
 * empty seat goes through AddVorlan. Loading replaces the list, and saving turns each record back
 * into an item.
 */
using Exceptions;
using Models;
using Models.Persistence.Core.Vorlan;
using Persistence;
using Tools;

namespace Managers.Persistence;

/// <summary>Which vorlan sits on which stage seat. A seat has at most one record.</summary>
public sealed class VorlanPersistenceManager : StateManager<VorlanPersistenceManager, VorlanV4Model>
{
    private List<VorlanDataModel> _vorlen = [];

    public IReadOnlyList<VorlanDataModel> Vorlen => _vorlen;

    /// <summary>
    /// Searches the list from the start, and gives null for an empty seat.
    /// </summary>
    public VorlanDataModel? GetVorlan(string seatId) => _vorlen.Find(vorlan => vorlan.seatId == seatId);

    /// <summary>A vorlan without a unique identifier is given one.</summary>
    public void AddVorlan(string vorlanId, string seatId, int ascendLevel, string? vorlanUniqueId, BigInteger usedAscendite)
    {
        if (GetVorlan(seatId) is not null) throw new VorlanException($"Vorlan already exists at {seatId}!");

        // The bare record must be in the list before SetVorlan runs: SetVorlan then finds the seat
        // taken and fills it in. Without it, the two methods would call each other without end.
        _vorlen.Add(new VorlanDataModel { vorlanId = vorlanId, seatId = seatId });
        SetVorlan(vorlanId, seatId, ascendLevel, vorlanUniqueId ?? Utils.GenerateVorlanUniqueId(), usedAscendite);
    }

    public void RemoveVorlan(string seatId) =>
        _vorlen.Remove(GetVorlan(seatId) ?? throw new VorlanException($"Vorlan not exists at {seatId}!"));

    /// <summary>Puts a vorlan on a seat, in place of the one that is there.</summary>
    public void SetVorlan(string vorlanId, string seatId, int ascendLevel, string? vorlanUniqueId, BigInteger usedAscendite)
    {
        if (GetVorlan(seatId) is not { } vorlan)
        {
            AddVorlan(vorlanId, seatId, ascendLevel, vorlanUniqueId, usedAscendite);
            return;
        }

        // The record is changed in place, so it keeps its position in the list. A null unique
        // identifier is stored as it is; only AddVorlan generates one.
        vorlan.vorlanId = vorlanId;
        vorlan.ascendLevel = ascendLevel;
        vorlan.vorlanUniqueId = vorlanUniqueId;
        vorlan.usedAscendite = usedAscendite;
    }

    /// <inheritdoc cref="VorlanDataModel.SetAscendInfo"/>
    public BigInteger? SetVorlanAscendInfo(string vorlanId, string seatId, int ascendLevel, BigInteger addedUsedAscendite) =>
        GetVorlan(seatId)?.SetAscendInfo(vorlanId, ascendLevel, addedUsedAscendite);

    /// <summary>
    /// The new list is complete before it is assigned, so an item that fails to convert leaves the
    /// previous list standing.
    /// </summary>
    public override void OnLoad(VorlanV4Model model) => _vorlen = [.. model.vorlanItems.Select(FromItem)];

    public override VorlanV4Model OnSave() => new([.. _vorlen.Select(ToItem)]);

    private static VorlanDataModel FromItem(VorlanV4Model.VorlanItemModel item) => new()
    {
        vorlanId = item.vorlanId,
        seatId = item.seatId,
        ascendLevel = item.ascendLevel,
        vorlanUniqueId = item.vorlanUniqueId,
        usedAscendite = new BigInteger(item.usedAscendite),
    };

    /// <summary>
    /// The ascendite goes out as the byte array that the BigInteger constructor in FromItem reads
    /// back to the same number.
    /// </summary>
    private static VorlanV4Model.VorlanItemModel ToItem(VorlanDataModel vorlan) =>
        new(vorlan.vorlanId, vorlan.seatId, vorlan.ascendLevel, vorlan.vorlanUniqueId, vorlan.usedAscendite.ToByteArray());
}
