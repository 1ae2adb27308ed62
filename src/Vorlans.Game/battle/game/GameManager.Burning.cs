using Enums;
using Events;
using Managers.Persistence;
using Tools;

namespace Managers;

// Burning goes from ready to burning to cooling down and back. With the burning pass it never ends.
public sealed partial class GameManager
{
    private const float StoreCooldownInterval = 3;

    /// <summary>The seconds by which a tap extends a burn or shortens the wait for one.</summary>
    private const float SecondsPerTap = 1;

    /// <summary>Seconds of this burn that the statistics do not have yet.</summary>
    private float _currentBurningTime;

    public float burningMaxTime => Constants.BurningTime + RelicManager.Instance.burningTimeAdder;

    public float burningMaxCooldown => Constants.BurningCooldown - RelicManager.Instance.burningCooldownReducer;

    /// <summary>The seconds of burning that are left.</summary>
    public float BurningTime { get; private set; }

    /// <summary>The seconds until burning is ready. It stands still during a burn, and may be negative.</summary>
    public float BurningCooldown { get; private set; }

    public bool IsBurning => HasBurningPass || BurningTime > 0;

    public bool IsBurningReady => BurningCooldown <= 0;

    private static bool HasBurningPass => UserInfoManager.Instance.BurningPass;

    private static bool KnowsBurning => TutorialPersistenceManager.Instance.IsTutorialDone(TutorialType.StartBurning);

    public void OnBurningButtonClick()
    {
        var tutorial = TutorialManager.Instance.currentTutorialType;
        if (tutorial != TutorialType.StartBurning && !KnowsBurning) return;

        if (IsBurning) AddBurningTime(SecondsPerTap);
        else if (IsBurningReady) StartBurning();
        else RemoveBurningCooldown(SecondsPerTap);

        if (tutorial is TutorialType.StartBurning or TutorialType.ExtendBurning or TutorialType.ShortenBurning)
            TutorialManager.Instance.TryEndTutorial(tutorial.Value);
    }

    public void StartBurning()
    {
        if (!HasBurningPass && (IsBurning || !IsBurningReady)) return;
        _currentBurningTime = 0;
        BurningTime = burningMaxTime;
        SetCooldown(burningMaxCooldown);
        BurningEvent.TriggerBurningStart();
    }

    public void StopBurning()
    {
        BurningTime = 0;
        SetCooldown(burningMaxCooldown);
        BurningEvent.TriggerBurningEnd();
        if (!HasBurningPass)
        {
            Statistics.totalBurningTime += (int)_currentBurningTime;
            AnalyticsUtils.LogBurning((int)_currentBurningTime);
        }

        _currentBurningTime = 0;
        TutorialManager.Instance.TryBeginTutorial(TutorialType.ShortenBurning);
    }

    public void AddBurningTime(float seconds)
    {
        if (IsBurning) BurningTime = Math.Min(BurningTime + seconds, burningMaxTime);
    }

    public void RemoveBurningTime(float seconds)
    {
        BurningTime -= seconds;
        if (BurningTime <= 0) StopBurning();
    }

    public void RemoveBurningCooldown(float seconds)
    {
        if (IsBurningReady) return;
        BurningCooldown -= seconds;
        if (IsBurningReady) BurningEvent.TriggerBurningReady();
    }

    /// <summary>Stores the cooldown with the time of storing, so that it runs on while the game is closed.</summary>
    public void ApplyBurningTime()
    {
        var stored = StagePersistenceManager.Instance;
        stored.burningCooldown = BurningCooldown;
        stored.burningCooldownTime = TimeManager.Time;
    }

    private void SetCooldown(float seconds)
    {
        BurningCooldown = seconds;
        ApplyBurningTime();
    }

    private void SkipCooldown(long seconds) => SetCooldown(Math.Max(BurningCooldown - seconds, 0));

    private void RestoreBurning()
    {
        var stored = StagePersistenceManager.Instance;
        BurningCooldown = KnowsBurning ? stored.burningCooldown - Math.Max(0, TimeManager.Time - stored.burningCooldownTime) : 0;

        // No longer than a full cooldown from now, as where a relic has shortened it since it was stored.
        if (BurningCooldown > burningMaxCooldown) SetCooldown(burningMaxCooldown);
        if (HasBurningPass) StartRoutine(StartBurningAtEndOfFrame());
    }

    private void AdvanceBurning(float seconds)
    {
        if (!IsBurning)
        {
            RemoveBurningCooldown(seconds);
            return;
        }

        _currentBurningTime += seconds;
        if (!HasBurningPass)
        {
            RemoveBurningTime(seconds);
        }
        else if (_currentBurningTime >= StatisticsInterval)
        {
            _currentBurningTime -= StatisticsInterval;
            Statistics.totalBurningTime += StatisticsInterval;
        }
    }

    private IEnumerator<Wait> StartBurningAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        StartBurning();
    }

    private IEnumerator<Wait> StoreBurningCooldown()
    {
        while (true)
        {
            yield return Wait.Seconds(StoreCooldownInterval);
            ApplyBurningTime();
        }
    }
}
