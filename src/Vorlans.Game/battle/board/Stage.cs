using Content;
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using SkiaSharp;
using Tools;
using Vorlen;

namespace Stages;

/// <summary>One stage of the row: whether it is bought, its level, and the vorlans on its seats.</summary>
public sealed class Stage : Component, IEventListener<StageEvent>
{
    public required StageSo data { get; init; }

    /// <summary>In the order in which they are filled.</summary>
    public required IReadOnlyList<VorlanSeat> VorlanSeats { get; init; }

    /// <summary>The backdrop and the gate.</summary>
    public required IReadOnlyList<SpriteRenderer> scenery { get; init; }

    public string Id => data.id;

    public int CurrentLevel => StagePersistenceManager.Instance.GetCurrentLevel(Id);

    public int CurrentMaxLevel => StagePersistenceManager.Instance.GetMaxLevel(Id);

    /// <summary>The stage is bought.</summary>
    public bool IsAvailable => CurrentMaxLevel > 0;

    public bool IsMaxLevel => CurrentLevel >= data.GetMaxLevel();

    /// <summary>There is a next level, and it has to be paid for.</summary>
    public bool IsUpgradable => IsAvailable && !IsMaxLevel && CurrentLevel == CurrentMaxLevel;

    public bool IsEmptySeatExists => GetEmptySeat() is not null;

    public IEnumerable<Vorlan> SeatedVorlans => VorlanSeats.Select(seat => seat.vorlan).OfType<Vorlan>();

    public BigInteger CombatPower => SeatedVorlans.Sum(vorlan => vorlan.CombatPower);

    public BigInteger BurningCombatPower => SeatedVorlans.Sum(vorlan => vorlan.BurningCombatPower);

    public VorlanSeat? GetEmptySeat()
    {
        if (!IsAvailable) return null;
        for (var i = 0; i < VorlanSeats.Count; i++)
        {
            if (!VorlanSeats[i].IsOccupied) return VorlanSeats[i];
        }
        return null;
    }

    /// <summary>Seats a new vorlan; false when the stage is full or not bought.</summary>
    public bool AddVorlan(VorlanSo vorlanData)
    {
        if (GetEmptySeat() is not { } seat) return false;

        seat.PlaceNewVorlan(vorlanData.level);
        if (!IsEmptySeatExists) TutorialManager.Instance.TryBeginTutorial(TutorialType.SellVorlan);
        return true;
    }

    public void SetDim(bool dim)
    {
        var color = dim ? SKColors.Gray : SKColors.White;
        foreach (var sprite in scenery) sprite.Color = color;
        foreach (var vorlan in SeatedVorlans) vorlan.SetColor(color);
    }

    /// <summary>Only the current stage is heard.</summary>
    public void UpdateSfxAvailability(bool forceUnavailable)
    {
        var isAvailable = !forceUnavailable && StageManager.Instance.CurrentStage == this;
        foreach (var vorlan in SeatedVorlans) vorlan.SetSfxAvailability(isAvailable);
    }

    public void OnEvent(StageEvent eventType)
    {
        if (eventType.eventType == StageEventType.ChangeStage) UpdateSfxAvailability(forceUnavailable: false);
    }

    internal VorlanSeat? FindSeat(string seatId) => VorlanSeats.FirstOrDefault(seat => seat.id == seatId);

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnStart()
    {
        foreach (var saved in VorlanPersistenceManager.Instance.Vorlen)
        {
            FindSeat(saved.seatId)?.PlaceVorlan(
                VorlanDataManager.Instance.InstantiateVorlan(saved.vorlanId),
                saved.ascendLevel, saved.vorlanUniqueId, saved.usedAscendite);
        }
    }
}
