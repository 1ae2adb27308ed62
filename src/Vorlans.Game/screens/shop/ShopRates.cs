using Managers;

namespace UI;

/// <summary>The income that the packs are sized by.</summary>
public readonly record struct ShopRates(BigInteger goldPerSecond, BigInteger ascenditePerSecond)
{
    public static ShopRates Now() => new(
        GameManager.GetOnlineRewardGoldPerSecond(applyBurningPass: true, applyStageBooster: true),
        MineManager.Instance.GetAscenditePerSecond(applyBurning: true, applyBurningPass: true));
}
