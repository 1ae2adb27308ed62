using Art;
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>
/// The big banner of an unlock, a weekday event or a gift. It shows one at a time and drops those that come meanwhile.
/// It runs on real time, so that it also goes away while the tutorial has stopped the game.
/// </summary>
public sealed class BigNotificationPanel
    : Component, IEventListener<StageEvent>, IEventListener<SacrificeEvent>, IEventListener<DailyEventEvent>
{
    private const float FadeInTime = .25f;
    private const float ShowingTime = 2.2f;
    private const float FadeOutTime = .35f;
    private const float FadeOutWithAnimationTime = .6f;
    private const int DungeonStage = 3;
    private const int MineStage = 4;

    private float _showingTime;
    private Vector2 _iconAnchoredPosition;
    private UiRect? _flightTarget;
    private Content.StageSo.SacrificePassiveData? _passive;

    public required UiRect dimPanel { get; init; }
    public required UiRect shade { get; init; }
    public required UiRect contentGroup { get; init; }
    public required Image iconImage { get; init; }
    public required Image innerIconImage { get; init; }
    public required Image rightBottomIconImage { get; init; }
    public required Label text { get; init; }
    public required UiRect textPlate { get; init; }
    public required UISoundPlayer soundPlayer { get; init; }
    public required UiRect dungeonIconPosition { get; init; }
    public required UiRect mineIconPosition { get; init; }

    public void StartDungeonUnlockAnimation() => Start(Icons.Dungeon, Texts.Get("banner.dungeon"), flightTarget: dungeonIconPosition);
    public void StartMineUnlockAnimation() => Start(Icons.Mine, Texts.Get("banner.mine"), flightTarget: mineIconPosition);
    public void StartGiftAnimation() => Start(Icons.Gift, Texts.Get("banner.gift"));

    public void StartSacrificePassiveUnlockAnimation(SacrificePassiveType type, int percentage)
    {
        if (SacrificeDataManager.Instance.GetSacrificePassiveInfo(type) is not { } info) return;

        var description = Utils.SetText(info.descriptionText.Value, percentage.ToCommaFormat());
        Start(Icons.Star, Utils.SetText(Texts.Get("banner.passive"), description), inner: info.activeIconSprite.Sprite);
    }

    public void StartDailyEventAnimation(DailyEventType type, DayType day)
    {
        var corner = type switch
        {
            DailyEventType.Ascend => Icons.Ascendite,
            DailyEventType.Sacrifice => Icons.Soul,
            DailyEventType.Quest => Icons.Trophy,
            _ => null,
        };
        var bonus = type == DailyEventType.None ? "" : Texts.Get($"banner.event.{type}");
        Start(Icons.Notice, Utils.SetText(Texts.Get("banner.event"), Texts.Get($"banner.day.{day}"), bonus), corner: corner);
    }

    public void OnSacrificeAnimationDone()
    {
        if (_passive is { percentage: > 0 }) StartSacrificePassiveUnlockAnimation(_passive.sacrificePassiveType, _passive.percentage);
    }

    public void StopAnimation() => dimPanel.SetActive(false);

    public void OnEvent(StageEvent stageEvent)
    {
        if (stageEvent.eventType != StageEventType.BuyStage) return;

        var stage = StageDataManager.Instance.GetLevel(stageEvent.stageId);
        if (stage == DungeonStage) StartDungeonUnlockAnimation();
        else if (stage == MineStage) StartMineUnlockAnimation();
    }

    public void OnEvent(SacrificeEvent sacrifice)
    {
        if (sacrifice.eventType == SacrificeEventType.SacrificeVorlan) _passive = null;
        if (sacrifice.eventType != SacrificeEventType.UnlockPassive) return;

        StagePersistenceManager.Instance.GetSacrificeData(sacrifice.stageId, out var level, out _, out _);
        _passive = StageDataManager.Instance.GetSacrificePassiveData(sacrifice.stageId).LastOrDefault(passive => passive.sacrificeLevel <= level);
    }

    public void OnEvent(DailyEventEvent dailyEvent) => StartRoutine(AnnounceNextFrame(dailyEvent));

    protected override void OnCreate() => _iconAnchoredPosition = iconImage.Rect.AnchoredPosition;

    protected override void OnUpdate()
    {
        if (!dimPanel.IsActiveSelf) return;

        _showingTime += Clock.UnscaledDeltaTime;
        Pose();
    }

    protected override void OnEnabled()
    {
        this.StartListening<StageEvent>();
        this.StartListening<SacrificeEvent>();
        this.StartListening<DailyEventEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<StageEvent>();
        this.StopListening<SacrificeEvent>();
        this.StopListening<DailyEventEvent>();
    }

    private IEnumerator<Wait> AnnounceNextFrame(DailyEventEvent dailyEvent)
    {
        yield return Wait.NextFrame;
        StartDailyEventAnimation(dailyEvent.dailyEventType, dailyEvent.dayType);
    }

    private void Start(Sprite icon, string message, Sprite? inner = null, Sprite? corner = null, UiRect? flightTarget = null)
    {
        if (dimPanel.IsActiveSelf) return;

        (iconImage.Sprite, innerIconImage.Sprite, rightBottomIconImage.Sprite) = (icon, inner, corner);
        innerIconImage.Enabled = inner is not null;
        rightBottomIconImage.Enabled = corner is not null;
        text.Text = message;
        (_showingTime, _flightTarget) = (0, flightTarget);
        dimPanel.SetActive(true);
        Pose();
        soundPlayer.PlaySound();
    }

    private void Pose()
    {
        var arrival = Math.Min(_showingTime / FadeInTime, 1);
        var departure = Math.Max(_showingTime - FadeInTime - ShowingTime, 0) / (_flightTarget is null ? FadeOutTime : FadeOutWithAnimationTime);
        if (departure >= 1)
        {
            StopAnimation();
            return;
        }

        var icon = iconImage.Rect;
        var isFlying = _flightTarget is not null && departure > 0;
        shade.Opacity = arrival - departure;
        contentGroup.LocalScale = new Vector2(arrival);
        contentGroup.Opacity = isFlying ? 1 : 1 - departure;
        textPlate.SetActive(!isFlying);
        (icon.AnchoredPosition, icon.LocalScale) = (_iconAnchoredPosition, Vector2.One);
        if (!isFlying) return;

        var target = _flightTarget!.ScreenArea;
        icon.Position = Vector2.Lerp(icon.Position, target.Center, departure);
        icon.LocalScale = Vector2.Lerp(Vector2.One, target.Size / icon.Size, departure);
    }
}
