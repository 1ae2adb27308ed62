using Art;
using Events;
using Managers;
using Managers.Persistence;
using Network;
using Tools;

namespace UI;

/// <summary>Pays what the server grants for a gift or a coupon.</summary>
public static class GiftRewards
{
    /// <summary>The income that the server is told of.</summary>
    public static BigInteger GoldPerSecond => GameManager.GetOnlineRewardGoldPerSecond(applyBurningPass: false, applyStageBooster: false);

    /// <summary>Pays the first of the three that is given, and saves at once: the server will not grant it again.</summary>
    public static void Pay(int time, string gold, int diamonds = 0)
    {
        if (time > 0) GameManager.Instance.ApplyFastForward(time, showAnimation: true);
        else if (gold.Length > 0) PayGold(Wire.ParseBigInteger(gold));
        else if (diamonds > 0) PayDiamonds(diamonds);
        else LogUtils.LogError("invalid gift!");
        SaveLoadManager.Instance.SaveCore();
    }

    private static void PayGold(BigInteger gold)
    {
        InventoryPersistenceManager.Instance.AddGold(gold);
        DialogEvent.TriggerShowGiftGold(gold.ToLocalizedNumber());
        Audio.Play(Sounds.Reward, Audio.Interface);
    }

    private static void PayDiamonds(int diamonds)
    {
        var profile = UserInfoManager.Instance;
        profile.SetDiamonds(profile.Diamonds + diamonds);
        GameEvent.TriggerDiamondUpdate(profile.Diamonds);
        DialogEvent.TriggerShowMessage(Utils.SetText(Texts.Get("gifts.diamondsReceived"), $"{diamonds}"));
        Audio.Play(Sounds.Reward, Audio.Interface);
    }
}
