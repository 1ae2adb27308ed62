using Managers;

namespace UI;

/// <summary>Lights its badge when an achievement can be claimed. The regular check never puts it out again.</summary>
public sealed class AchievementBadge : Component
{
    public const float CheckAchievementInterval = 10;

    public void CheckAchievement(bool skipOnVisible)
    {
        var badge = Object.Get<Badge>();
        if (!skipOnVisible || !badge.Visibility) badge.SetVisibility(AchievementManager.Instance.IsAchieved());
    }

    protected override void OnStart() => StartRoutine(CheckRegularly());

    private IEnumerator<Wait> CheckRegularly()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            CheckAchievement(skipOnVisible: true);
            yield return Wait.Seconds(CheckAchievementInterval);
        }
    }
}
