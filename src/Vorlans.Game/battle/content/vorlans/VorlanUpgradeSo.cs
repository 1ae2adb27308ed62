using Models;

namespace Content;

/// <summary>The damage upgrades of one type. Levels count from 1; level 0, no upgrade, has no entry.</summary>
public sealed record VorlanUpgradeSo(IReadOnlyList<VorlanUpgradeSo.VorlanUpgradeData> vorlanUpgradeData)
{
    public int MaxLevel => vorlanUpgradeData.Count;

    public VorlanUpgradeData GetData(int level) => vorlanUpgradeData[level - 1];

    public KoreanNumberModel GetPrice(int level) => GetData(level).price;

    public float GetAttackDamageMultiplier(int level) => GetData(level).attackDamageMultiplier;

    public sealed record VorlanUpgradeData(KoreanNumberModel price, float attackDamageMultiplier);
}
