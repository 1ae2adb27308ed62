/*
 * Shows and sells the next damage level of one vorlan type. UpdateData reads the saved level, the
 * multiplier and the next table entry, and keeps the level and price that IsAvailable and OnClick
 * rely on. It runs on enabling and on an upgrade event for this type, whereas an inventory event
 * only checks again whether the gold suffices.
 */
using Art;
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;

namespace UI;

/// <summary>The row that buys the next damage upgrade of one vorlan type.</summary>
public sealed class VorlanUpgradeItemPanel : Component, IEventListener<VorlanUpgradeEvent>, IEventListener<InventoryEvent>
{
    private int _upgradeLevel;

    /// <summary>0 at the last level.</summary>
    private BigInteger _price;

    public required VorlanType vorlanType { get; init; }

    public required ReplaceableTextMesh titleText { get; init; }

    public required ReplaceableTextMesh descriptionText { get; init; }

    public required Label priceText { get; init; }

    public required Button button { get; init; }

    /// <summary>
    /// Turns 1.25 into 125. Halves go to the even number, so 1.125 gives 112.
    /// </summary>
    public static int GetDamageMultiplierPercentage(float multiplier) => (int)MathF.Round(multiplier * 100);

    /// <summary>
    /// The price of 0 stands for no next level, so it must not be taken for a free one.
    /// </summary>
    public bool IsAvailable() => _price != 0 && InventoryPersistenceManager.Instance.IsGoldAffordable(_price);

    public void UpdateData()
    {
        var type = VorlanTypeDataManager.Instance.GetVorlanTypeData(vorlanType);
        var table = type.vorlanUpgradeData;
        _upgradeLevel = UpgradePersistenceManager.Instance.GetUpgradeLevel(vorlanType);
        int now = GetDamageMultiplierPercentage(UpgradePersistenceManager.Instance.GetAttackDamageMultiplier(vorlanType));
        // At the last level there is no entry to read; next stays null, which empties the price
        // and hides the button.
        var next = _upgradeLevel < table.MaxLevel ? table.GetData(_upgradeLevel + 1) : null;

        titleText.SetText(type.vorlanName.Value, next is null ? "Lv.MAX" : $"Lv.{_upgradeLevel} -> Lv.{_upgradeLevel + 1}");
        descriptionText.SetText(next is null ? $"{now}%" : $"{now}% -> {GetDamageMultiplierPercentage(next.attackDamageMultiplier)}%");
        priceText.Text = next?.price.FormattedNumber ?? "";
        _price = next?.price.Number ?? 0;
        button.Interactable = IsAvailable();
        button.Object.SetActive(next is not null);
    }

    public void OnClick()
    {
        // Held in a local because UpdateData can change _upgradeLevel once the upgrade goes
        // through, and the same level is recorded below.
        int level = _upgradeLevel + 1;
        if (!IsAvailable() || !UpgradePersistenceManager.Instance.UpgradeVorlan(vorlanType, level)) return;
        // Stores the level reached rather than adding one.
        StatisticsPersistenceManager.Instance.vorlanUpgradeCount[(int)vorlanType] = level;
        SaveLoadManager.Instance.SaveCore();
        Audio.Play(Sounds.Purchase, Audio.Interface);
        button.Bump();
    }

    public void OnEvent(VorlanUpgradeEvent eventType)
    {
        if (eventType.vorlanType == vorlanType) UpdateData();
    }

    public void OnEvent(InventoryEvent eventType) => button.Interactable = IsAvailable();

    protected override void OnEnabled()
    {
        this.StartListening<VorlanUpgradeEvent>();
        this.StartListening<InventoryEvent>();
        // Catches up on changes made while the row was disabled and heard no events.
        UpdateData();
    }

    protected override void OnDisabled()
    {
        this.StopListening<VorlanUpgradeEvent>();
        this.StopListening<InventoryEvent>();
    }
}
