using Managers;

namespace UI;

/// <summary>Plays a rewarded ad for the dialog that owns it.</summary>
public sealed class AdsButton : Component
{
    public required Button adsButton { get; init; }

    public required SceneObject adsIcon { get; init; }

    /// <summary>Takes the icon's place once ads are removed.</summary>
    public required SceneObject adsXIcon { get; init; }

    public required Label adsText { get; init; }

    public required LocalizedText caption { get; init; }

    public bool autoLoad { get; init; }

    public Func<bool>? isAdsPlayable { get; set; }

    /// <summary>Asked at the press for what is to happen once the ad has been watched.</summary>
    public Func<Action> createOnAdsComplete { get; set; } = () => () => { };

    public Action? onAdsShow { get; set; }

    public void LoadAds()
    {
        SetInteractable(false);
        adsText.Text = Texts.Get("ads.loading");
        AdsManager.Instance.LoadRewardedAd(SetInteractable);
    }

    public void SetInteractable(bool interactable)
    {
        adsText.Text = caption.Value;
        adsButton.Interactable = interactable;
    }

    public void OnAdClick()
    {
        if (!AdsManager.Instance.IsReady || isAdsPlayable?.Invoke() == false || !AdsManager.CheckAtt) return;
        AdsManager.Instance.ShowRewardedAd(createOnAdsComplete());
        onAdsShow?.Invoke();
    }

    protected override void OnEnabled()
    {
        adsIcon.SetActive(!AdsManager.Instance.isAdsRemoved);
        adsXIcon.SetActive(AdsManager.Instance.isAdsRemoved);
        if (autoLoad) LoadAds();
    }
}
