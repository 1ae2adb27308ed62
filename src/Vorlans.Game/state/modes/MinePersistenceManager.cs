/*
 * Keeps the unlocked floors by id, each with its ore damage and the vorlen on its seats. A floor
 * must be unlocked before a vorlan or damage can be put on it, and AddVorlan refuses a seat that
 * is taken; broken rules throw rather than return false. Changes to damage stamp the server time,
 * while changes to floors and vorlen are logged to analytics instead. Loading fills the floors
 * directly, without logging.
 */
using Models;
using Models.Persistence.Core.Mine;
using Persistence;
using Tools;
using static Models.Persistence.Core.Mine.MineV3Model;

namespace Managers.Persistence;

/// <summary>The unlocked mine floors, who works on them and how far their ore is worn down.</summary>
public sealed class MinePersistenceManager : StateManager<MinePersistenceManager, MineV3Model>
{
    /// <summary>
    /// Ordered, so that floors are saved and listed in the order in which they were unlocked or
    /// loaded.
    /// </summary>
    private readonly OrderedDictionary<string, MineFloorDataModel> _floors = [];

    public IReadOnlyDictionary<string, MineFloorDataModel> Floors => _floors;

    /// <summary>The server time of the last change to an ore's damage.</summary>
    public long LastTime { get; private set; }

    public bool IsFloorAvailable(string floorId) => _floors.ContainsKey(floorId);

    /// <summary>The price is the caller's business.</summary>
    public void UnlockFloor(string floorId)
    {
        if (!_floors.TryAdd(floorId, new MineFloorDataModel { floorId = floorId }))
            throw new InvalidOperationException($"${floorId} is already unlocked!");
        AnalyticsUtils.LogMineUnlock(floorId);
    }

    /// <summary>
    /// Null means either a locked floor or an empty seat; ask IsFloorAvailable to tell them apart.
    /// </summary>
    public MineVorlanDataModel? GetVorlan(string floorId, string seatId) =>
        _floors.GetValueOrDefault(floorId)?.mineVorlen.Find(vorlan => vorlan.seatId == seatId);

    public void AddVorlan(
        string vorlanId, string floorId, string seatId, int ascendLevel,
        string stageId, string stageSeatId, string? vorlanUniqueId, BigInteger usedAscendite)
    {
        // Must come before the seat check: GetVorlan gives null for a locked floor too, and the
        // indexer below would then fail with a less telling KeyNotFoundException.
        if (!IsFloorAvailable(floorId)) throw new InvalidOperationException($"Trying to add vorlan on locked floor ${floorId}");
        if (GetVorlan(floorId, seatId) is not null) throw new InvalidOperationException($"Vorlan already exists at {seatId}!");

        // Goes through the save form so that FromItem does the building here as well as on load.
        // The big integer survives the trip through bytes unchanged.
        _floors[floorId].mineVorlen.Add(
            FromItem(new(vorlanId, seatId, ascendLevel, stageId, stageSeatId, vorlanUniqueId, usedAscendite.ToByteArray())));
        AnalyticsUtils.LogMineUpdateVorlan(floorId, seatId, vorlanId, ascendLevel, true);
    }

    public void RemoveVorlan(string floorId, string seatId)
    {
        // The one lookup covers a locked floor and an empty seat, so both end in this error.
        var vorlan = GetVorlan(floorId, seatId) ?? throw new InvalidOperationException($"Vorlan not exists at {seatId}!");
        _floors[floorId].mineVorlen.Remove(vorlan);
        AnalyticsUtils.LogMineUpdateVorlan(floorId, seatId, vorlan.vorlanId, vorlan.ascendLevel, false);
    }

    /// <inheritdoc cref="VorlanDataModel.SetAscendInfo"/>
    public BigInteger? SetVorlanAscendInfo(
        string vorlanId, string floorId, string seatId, int ascendLevel, BigInteger addedUsedAscendite) =>
        GetVorlan(floorId, seatId)?.SetAscendInfo(vorlanId, ascendLevel, addedUsedAscendite);

    /// <summary>
    /// Replaces the stored damage and stamps the time; AddOreDealtDamage comes through here as
    /// well. A locked floor throws KeyNotFoundException before the time is touched.
    /// </summary>
    public void SetOreDealtDamage(string floorId, BigInteger damage)
    {
        _floors[floorId].dealtDamage = damage;
        LastTime = TimeManager.Time;
    }

    /// <summary>
    /// Adds to what is stored: 30 on the ore and 12 more stores 42.
    /// </summary>
    public void AddOreDealtDamage(string floorId, BigInteger damage) =>
        SetOreDealtDamage(floorId, _floors[floorId].dealtDamage + damage);

    public override void OnLoad(MineV3Model model)
    {
        LastTime = model.lastTime;
        // The old floors must go first, since Add throws on an id that is already there. A save
        // that names a floor twice throws for the same reason.
        _floors.Clear();
        foreach (var floor in model.floors)
        {
            _floors.Add(floor.floorId, new MineFloorDataModel
            {
                floorId = floor.floorId,
                mineVorlen = [.. floor.mineVorlen.Select(FromItem)],
                dealtDamage = floor.dealtDamage,
            });
        }
    }

    public override MineV3Model OnSave() => new([.. _floors.Values.Select(ToItem)], LastTime);

    private static MineVorlanDataModel FromItem(MineFloorModel.MineVorlanModel item) => new()
    {
        vorlanId = item.vorlanId,
        seatId = item.seatId,
        ascendLevel = item.ascendLevel,
        stageId = item.stageId,
        stageSeatId = item.stageSeatId,
        vorlanUniqueId = item.vorlanUniqueId,
        usedAscendite = new BigInteger(item.usedAscendite),
    };

    private static MineFloorModel ToItem(MineFloorDataModel floor) =>
        new(floor.floorId, [.. floor.mineVorlen.Select(ToItem)], floor.dealtDamage);

    /// <summary>
    /// The bytes of usedAscendite must stay in the form that FromItem reads back.
    /// </summary>
    private static MineFloorModel.MineVorlanModel ToItem(MineVorlanDataModel vorlan) => new(
        vorlan.vorlanId, vorlan.seatId, vorlan.ascendLevel,
        vorlan.stageId, vorlan.stageSeatId, vorlan.vorlanUniqueId, vorlan.usedAscendite.ToByteArray());
}
