using Network.Responses;
using Tools;

namespace Managers;

/// <summary>The player's profile on the server. It raises no event: whoever changes the diamonds announces it.</summary>
public sealed class UserInfoManager : PersistentSingleton<UserInfoManager>
{
    /// <summary>Set while the sign-in screen is open, when a user without a linked profile is expected.</summary>
    public bool isSigningUp;

    private List<string> _stageBoosterIds = [];

    public bool IsInitialized { get; private set; }

    public string? Id { get; private set; }

    public string? Nickname { get; private set; }

    /// <summary>The profile belongs to the signed-in account.</summary>
    public bool AccountLink { get; private set; }

    public int Diamonds { get; private set; }

    public bool AdsRemoval { get; private set; }

    public bool BurningPass { get; private set; }

    public int GoldenMonsterCount { get; private set; }

    public int UnluckyCount { get; private set; }

    /// <summary>The stages that have a booster.</summary>
    public IReadOnlyList<string> StageBoosterIds => _stageBoosterIds;

    /// <summary>The boosters owned and not yet used.</summary>
    public int StageBoosterCount { get; private set; }

    public void Initialize(GetUserInfoResponse response)
    {
        var info = response.userInfo;
        Id = info.id;
        Nickname = info.nickname;
        AccountLink = info.accountLink;
        Diamonds = info.diamonds;
        AdsRemoval = info.adsRemoval;
        BurningPass = info.burningPass;
        GoldenMonsterCount = info.goldenMonsterCount;
        UnluckyCount = info.unluckyCount;
        _stageBoosterIds = [.. info.stageBoosterIds];
        StageBoosterCount = info.stageBoosterCount;
        IsInitialized = true;
        AuthManager.Instance.SignOutIfInvalid();
    }

    /// <summary>Completes a sign-up, which links the profile.</summary>
    public void SetNickname(string nickname)
    {
        if (AccountLink)
        {
            Log.Warning("Tries to set nickname, but already linked.");
            return;
        }

        Nickname = nickname;
        AccountLink = true;
    }

    public void SignOut()
    {
        Nickname = null;
        AccountLink = false;
    }

    public void ApplyStageBooster(string stageId)
    {
        _stageBoosterIds.Add(stageId);
        StageBoosterCount--;
    }

    public void SetDiamonds(int diamonds) => Diamonds = diamonds;

    public void SetAdsRemoval(bool adsRemoval) => AdsRemoval = adsRemoval;

    public void SetBurningPass(bool burningPass) => BurningPass = burningPass;

    public void SetStageBoosterCount(int count) => StageBoosterCount = count;

    public void SetGoldenGoblinCount(int count) => GoldenMonsterCount = count;

    public void SetUnluckyCount(int count) => UnluckyCount = count;
}
