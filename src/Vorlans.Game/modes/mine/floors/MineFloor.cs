using Art;
using Content;
using Events;
using Managers;
using Managers.Persistence;
using Models;
using Tools;
using UI.Figures;

namespace UI.Mine;

/// <summary>One floor of the mine: its ore and its seats, or the lock over them.</summary>
public sealed class MineFloor : Component, IFightSite
{
    private bool _sfxAvailability = true;

    public required MineFloorSo data { get; init; }

    public required IReadOnlyList<MineVorlanSeat> vorlanSeats { get; init; }

    public required MineOre ore { get; init; }

    public required SceneObject fxParent { get; init; }

    /// <summary>What only an unlocked floor shows: the seats and the ore's health.</summary>
    public required SceneObject workings { get; init; }

    /// <summary>Holds the floating numbers, which are not worth making out of view.</summary>
    public required SceneObject numbers { get; init; }

    public required SceneObject lockDimContainer { get; init; }

    /// <summary>The offer to unlock the floor.</summary>
    public required SceneObject lockContainer { get; init; }

    /// <summary>Stands in for the offer while a floor above is still locked.</summary>
    public required SceneObject waitingContainer { get; init; }

    public required Label unlockPriceText { get; init; }

    public required Button unlockButton { get; init; }

    public required ParticleSystem unlockFx { get; init; }

    public bool IsUnlocked { get; private set; }

    IVulnerableUI IFightSite.Target => ore;

    bool IFightSite.IsMine => true;

    private bool IsAffordable => InventoryPersistenceManager.Instance.IsGoldAffordable(data.unlockPrice);

    /// <summary>Shows the floor as locked.</summary>
    public void Initialize(bool isUnlockAvailable)
    {
        SetUnlocked(false);
        lockContainer.SetActive(isUnlockAvailable);
        waitingContainer.SetActive(!isUnlockAvailable);
        unlockPriceText.Text = data.unlockPrice.FormattedNumber;
        UpdateUnlockButton();
    }

    /// <summary>Shows the floor as unlocked.</summary>
    public void Initialize(IReadOnlyList<MineVorlanDataModel> vorlans, BigInteger dealtDamage)
    {
        SetUnlocked(true);
        ore.Initialize(dealtDamage, data.floorId);
        foreach (var seat in vorlanSeats) seat.Show(vorlans.FirstOrDefault(vorlan => vorlan.seatId == seat.seatId));
    }

    public void Unlock()
    {
        if (IsUnlocked || !IsAffordable)
        {
            LogUtils.LogWarning(IsUnlocked ? "Trying to unlock unlocked floor!" : "Trying to unlock without enough gold!");
            return;
        }

        InventoryPersistenceManager.Instance.RemoveGold(data.unlockPrice.Number);
        MinePersistenceManager.Instance.UnlockFloor(data.floorId);
        SaveLoadManager.Instance.SaveCore();
        Initialize([], 0);
        MineEvent.TriggerUnlock(data.floorId);
        unlockFx.Play();
        Audio.Play(Sounds.Purchase, Audio.Interface);
    }

    public void UpdateUnlockButton()
    {
        if (!IsUnlocked) unlockButton.Interactable = IsAffordable;
    }

    public void UpdateSfxAvailability(bool availability)
    {
        if (availability == _sfxAvailability) return;
        _sfxAvailability = availability;
        ApplySfxAvailability(Object);
    }

    /// <summary>Makes a part of the floor, such as a new figure, as audible as the floor is.</summary>
    public void ApplySfxAvailability(SceneObject part)
    {
        foreach (var player in part.FindAllInChildren<SfxPlayer>()) player.SetAvailability(_sfxAvailability);
    }

    // The stages keep earning while the mine is open.
    protected override void OnUpdate() => UpdateUnlockButton();

    private void SetUnlocked(bool isUnlocked)
    {
        IsUnlocked = isUnlocked;
        workings.SetActive(isUnlocked);
        lockDimContainer.SetActive(!isUnlocked);
    }
}
