using Art;
using Events;
using Managers;
using Tools;

namespace UI;

/// <summary>Ends the wait for the golden goblin, for an ad or for diamonds.</summary>
public sealed class GoldenGoblinAdPanel : DialogContent
{
    private const string AdType = "golden_goblin";

    public required Countdown cooldown { get; init; }

    public required AdOrDiamonds payment { get; init; }

    protected override void OnCreate()
    {
        cooldown.Ended += payment.Withdraw;
        payment.Bought += ResetGoldenGoblin;
        payment.adsButton.createOnAdsComplete = () => () =>
        {
            ShopManager.Instance.UseGoldenGoblin();
            ResetGoldenGoblin();
        };
    }

    protected override void OnEnabled()
    {
        cooldown.Seconds = Payload as float? ?? 0;
        payment.Offer(adsLeft: Constants.GoldenGoblinAdsMaxCount - UserInfoManager.Instance.GoldenMonsterCount);
    }

    private static void ResetGoldenGoblin()
    {
        PlayerPrefsUtils.SetLastGoldenGoblinAdsTime((int)TimeManager.Time);
        DialogEvent.TriggerHideGoldenGoblinAd();
        AdsManager.Instance.StartDelayCoroutine(DialogEvent.TriggerShowGoldenGoblinAdConfirm);
        StageEvent.TriggerForceReadyGoldenGoblin();

        // The ad or the diamonds are spent: a crash before the next automatic save must not take the goblin back.
        SaveLoadManager.Instance.SaveCore();
        Audio.Play(Sounds.Reward, Audio.Interface);
        AnalyticsUtils.LogAd(AdType);
    }
}
