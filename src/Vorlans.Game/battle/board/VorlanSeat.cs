using Managers;
using Managers.Data;
using Managers.Persistence;
using Tools;
using Vorlen;

namespace Stages;

/// <summary>A place for one vorlan. This file seats and removes; the others hold the drop rules and the merge.</summary>
public sealed partial class VorlanSeat : Component
{
    /// <summary>Unique over all stages: the key of the seated vorlan's saved record.</summary>
    public required string id { get; init; }

    /// <summary>A vorlan on this seat faces left.</summary>
    public required bool isFlipped { get; init; }

    public Vorlan? vorlan { get; private set; }

    public Stage Stage => field ??= Object.GetInParents<Stage>();

    public string stageId => Stage.Id;

    public bool IsOccupied => vorlan is not null;

    /// <summary>Seats a vorlan and writes its record. Saving is the caller's business.</summary>
    public void PlaceVorlan(Vorlan vorlan, int ascendLevel, string? vorlanUniqueId, BigInteger usedAscendite)
    {
        this.vorlan = vorlan;
        vorlan.seat = this;
        vorlan.Object.SetParent(Object);
        vorlan.ReturnToSeat();
        vorlan.SetFlip(isFlipped);
        vorlan.SetAscendInfo(ascendLevel, usedAscendite);
        vorlan.VorlanUniqueId = vorlanUniqueId ?? Utils.GenerateVorlanUniqueId();
        vorlan.InitializeSacrificeDamageMultiplier();
        vorlan.InitializeGuildDamageMultiplier();
        vorlan.SetSfxAvailability(Stage == StageManager.Instance.CurrentStage);
        WriteRecord(vorlan);
    }

    public void RemoveVorlan(bool destroy)
    {
        VorlanPersistenceManager.Instance.RemoveVorlan(id);
        if (destroy) vorlan?.Object.Destroy();
        vorlan = null;
    }

    internal Vorlan PlaceNewVorlan(int level)
    {
        var recruit = VorlanDataManager.Instance.InstantiateVorlan(level);
        PlaceVorlan(recruit, ascendLevel: 0, vorlanUniqueId: null, usedAscendite: 0);
        recruit.figure.PopIn();
        return recruit;
    }

    private void WriteRecord(Vorlan seated) => VorlanPersistenceManager.Instance.SetVorlan(
        seated.data.id, id, seated.AscendLevel, seated.VorlanUniqueId, seated.UsedAscendite);
}
