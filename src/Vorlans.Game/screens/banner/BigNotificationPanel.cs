/*
 * Turns game events and direct calls into `Banner` records and plays them across the screen. They
 * all pass through `Show`, which starts `Play` when no banner is running and otherwise discards
 * the new one. Stage purchases are announced at once, an unlocked passive waits for
 * `OnSacrificeAnimationDone`, and a daily event waits until the dialogs are closed. `Play` reuses
 * the same images and rects each time, so it resets them before showing anything.
 */
using Art;
using Content;
using Enums;
using Events;
using Managers.Data;
using Tools;

namespace UI;

/// <summary>Announces one thing at a time across the screen, and drops what comes meanwhile. It never takes the pointer.</summary>
public sealed class BigNotificationPanel : Component,
    IEventListener<StageEvent>, IEventListener<SacrificeEvent>, IEventListener<DailyEventEvent>
{
    /// <summary>
    /// All in seconds. A banner that fades takes .25 + 2.2 + .35 = 2.8, and one that flies to a
    /// button .25 + 2.2 + .6 = 3.05.
    /// </summary>
    private const float FadeInTime = .25f;
    private const float ShowingTime = 2.2f;
    private const float FadeOutTime = .35f;
    private const float FadeOutWithAnimationTime = .6f;

    private Routine? _showing;

    /// <summary>The passive that the last sacrifice unlocked, to be announced after its gauge.</summary>
    private StageSo.SacrificePassiveData? _sacrificePassive;

    public required Image dimPanel { get; init; }

    public required UiRect contentGroup { get; init; }

    public required Image iconImage { get; init; }

    public required Image innerIconImage { get; init; }

    public required Image rightBottomIconImage { get; init; }

    /// <summary>The text and the rays: all but the icon.</summary>
    public required SceneObject trimmings { get; init; }

    public required Label text { get; init; }

    public required UISoundPlayer soundPlayer { get; init; }

    public required UiRect dungeonIconPosition { get; init; }

    public required UiRect mineIconPosition { get; init; }

    /// <summary>A banner is on the screen.</summary>
    public bool IsShowing => _showing is { IsRunning: true };

    public void StartDungeonUnlockAnimation() => Show(new Banner(Icons.Dungeon, Texts.Get("banner.dungeon")) { FlyTo = dungeonIconPosition });

    public void StartMineUnlockAnimation() => Show(new Banner(Icons.Mine, Texts.Get("banner.mine")) { FlyTo = mineIconPosition });

    public void StartGiftAnimation() => Show(new Banner(Icons.Gift, Texts.Get("banner.gift")));

    public void StartSacrificePassiveUnlockAnimation(SacrificePassiveType type, int percentage)
    {
        var passive = SacrificeDataManager.Instance.GetSacrificePassiveInfo(type)!;
        // The text is filled in two steps: the percentage goes into the passive's description, and
        // the result into the banner's sentence.
        string effect = Utils.SetText(passive.descriptionText.Value, percentage.ToCommaFormat());
        Show(new Banner(Plates.Box(Palette.Gold, 90, 14), Utils.SetText(Texts.Get("banner.passive"), effect))
        { InnerIcon = passive.activeIconSprite.Sprite });
    }

    public void StartDailyEventAnimation(DailyEventType type, DayType day)
    {
        // `None` has no bonus text to look up, so the day is announced with an empty one.
        string bonus = type == DailyEventType.None ? "" : Texts.Get($"banner.event.{type}");
        Show(new Banner(Icons.Star, Utils.SetText(Texts.Get("banner.event"), Texts.Get($"banner.day.{day}"), bonus))
        {
            // Types without a picture of their own give null, which `Play` also writes, so the
            // corner icon of an earlier banner does not linger.
            CornerIcon = type switch
            {
                DailyEventType.Ascend => Icons.Ascendite,
                DailyEventType.Sacrifice => Icons.Soul,
                DailyEventType.Quest => Icons.Trophy,
                _ => null,
            },
        });
    }

    public void OnSacrificeAnimationDone()
    {
        // Does nothing if the sacrifice unlocked no passive. The field is not cleared here but by
        // the next `SacrificeVorlan` event.
        if (_sacrificePassive is { } passive) StartSacrificePassiveUnlockAnimation(passive.sacrificePassiveType, passive.percentage);
    }

    public void StopAnimation()
    {
        // Can be called with no banner running. Stopping the routine skips its remaining steps, so
        // the layer has to be hidden here.
        _showing?.Stop();
        dimPanel.Object.SetActive(false);
    }

    public void OnEvent(StageEvent eventType)
    {
        if (eventType.eventType != StageEventType.BuyStage) return;
        int number = StageDataManager.Instance.GetLevel(eventType.stageId);
        // Compares for equality, so the unlock is announced by the purchase that reaches the level
        // and not by later ones.
        if (number == Constants.DungeonMinStageLevel) StartDungeonUnlockAnimation();
        else if (number == Constants.MineMinStageLevel) StartMineUnlockAnimation();
    }

    public void OnEvent(SacrificeEvent eventType)
    {
        // Forgets the passive of the previous sacrifice, which would otherwise be announced again
        // after one that unlocks nothing. This relies on the event arriving before
        // `UnlockPassive`.
        if (eventType.eventType == SacrificeEventType.SacrificeVorlan) _sacrificePassive = null;
        if (eventType.eventType != SacrificeEventType.UnlockPassive) return;

        int level = SacrificeState.Of(eventType.stageId).Level;
        // Takes the last entry whose level has been reached, which is the highest only if the list
        // ascends. With entries at 5, 10 and 20 and a level of 12, it picks the one at 10.
        _sacrificePassive = StageDataManager.Instance.GetSacrificePassiveData(eventType.stageId)
            .LastOrDefault(entry => entry.sacrificeLevel <= level);
    }

    /// <summary>
    /// The wait is not stored in `_showing`, so other banners can play meanwhile. If one is still
    /// running when the dialogs close, this announcement is dropped.
    /// </summary>
    public void OnEvent(DailyEventEvent eventType) => StartRoutine(AnnounceAfterDialogs(eventType));

    protected override void OnEnabled()
    {
        // Every type registered here needs its counterpart in `OnDisabled`, or a disabled panel
        // would go on receiving that event.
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

    // In real time, so that a tutorial which stops the clock cannot leave the banner standing.
    private static Wait Phase(float seconds, Action<float> apply) => Wait.For(Tweens.Steps(seconds, Ease.Linear, apply, realTime: true));

    /// <summary>A new day is found on starting or returning, just when dialogs ask or pay something. They come first.</summary>
    private IEnumerator<Wait> AnnounceAfterDialogs(DailyEventEvent change)
    {
        var dialogs = Scene.Find<DialogBackgroundPanel>()!;
        // Gives dialogs that open in the same frame as the event time to appear before the first
        // check.
        yield return Wait.NextFrame;
        while (dialogs.IsAnyDialogOpen) yield return Wait.NextFrame;
        StartDailyEventAnimation(change.dailyEventType, change.dayType);
    }

    private void Show(Banner banner)
    {
        if (!IsShowing) _showing = StartRoutine(Play(banner));
    }

    private IEnumerator<Wait> Play(Banner banner)
    {
        // The last banner may have left the content transparent, or the icon moved and shrunk with
        // the trimmings off. All of this is restored before the layer becomes visible.
        var icon = iconImage.Rect;
        (iconImage.Sprite, innerIconImage.Sprite, rightBottomIconImage.Sprite) = (banner.Icon, banner.InnerIcon, banner.CornerIcon);
        (text.Text, contentGroup.Opacity, icon.LocalPosition, icon.LocalScale) = (banner.Text, 1, Vector2.Zero, Vector2.One);
        trimmings.SetActive(true);
        dimPanel.Object.SetActive(true);
        soundPlayer.PlaySound();

        // `OutBack` runs slightly past 1 before settling, so the content swells a little beyond
        // full size while the dimming rises evenly.
        yield return Phase(FadeInTime, p => (dimPanel.Color, contentGroup.LocalScale) = (Dim(p), new Vector2(Ease.OutBack(p))));
        yield return Wait.RealSeconds(ShowingTime);
        // The target's area is read once, after the holding time, so a layout change before the
        // flight still counts. A banner without `FlyTo` fails the pattern and fades instead.
        if (banner.FlyTo is { ScreenArea: var target })
        {
            // Captured before the flight because each step overwrites the icon's position;
            // interpolating from the live value would distort the path.
            var (from, size) = (icon.Position, icon.Size);
            trimmings.SetActive(false);
            // The scale ends at the ratio of the sizes: an icon 320 wide and a target 160 wide end
            // at 0.5, passing 0.75 halfway.
            yield return Phase(FadeOutWithAnimationTime, p =>
                (dimPanel.Color, icon.Position, icon.LocalScale) =
                (Dim(1 - p), Vector2.Lerp(from, target.Center, p), Vector2.Lerp(Vector2.One, target.Size / size, p)));
        }
        else
        {
            yield return Phase(FadeOutTime, p => (dimPanel.Color, contentGroup.Opacity) = (Dim(1 - p), 1 - p));
        }
        // Called from inside the routine that it stops, so nothing may follow it that still has to
        // run.
        StopAnimation();

        // Full dimming is an alpha of 200 out of 255, so a share of .5 gives 100 and the game
        // stays faintly visible.
        static SkiaSharp.SKColor Dim(float share) => Palette.Ink.WithAlpha((byte)(200 * share));
    }
}
