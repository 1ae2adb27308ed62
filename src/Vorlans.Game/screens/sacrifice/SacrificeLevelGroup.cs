/*
 * Plays the gauge animation as one coroutine. ShowPanel starts Play, which zooms in, raises the
 * fill, runs FlareUp if the level has changed, waits, zooms out and ends in HidePanel. The
 * screen's active flag doubles as the busy mark, so a second call during the animation is dropped.
 * The phases run in real time.
 */
using Art;
using Managers;

namespace UI;

/// <summary>After a sacrifice, the stage's gauge fills the screen and rises; at a new level it flares up.</summary>
public sealed class SacrificeLevelGroup : Component
{
    private const float ZoomInTime = .3f;
    private const float FillTime = 1.2f;
    private const float LevelUpZoomInTime = .6f;
    private const float LevelUpZoomOutTime = .25f;
    private const float WaitTime = .9f;
    private const float ZoomOutTime = .2f;
    private const float LevelUpZoomInScale = 1.35f;
    private const float StartSoundRandomPitch = .08f;

    public required UiRect backgroundImage { get; init; }

    public required UiRect levelGroupTransform { get; init; }

    public required Image bottomFillImage { get; init; }

    public required UiRect coverImage { get; init; }

    public required Label levelText { get; init; }

    public required SacrificeFlourish flourish { get; init; }

    /// <summary>Ignored while the last one still plays.</summary>
    public void ShowPanel(SacrificeState before)
    {
        // The state after the sacrifice is read here, so the caller must have applied it already.
        if (!backgroundImage.IsActiveSelf) StartRoutine(Play(before, SacrificeState.Of(before.StageId)));
    }

    public void HidePanel()
    {
        backgroundImage.SetActive(false);
        GUIManager.Instance.bigNotificationPanel.OnSacrificeAnimationDone();
    }

    private static Wait Phase(float seconds, Action<float> apply) => Wait.For(Tweens.Steps(seconds, Ease.Linear, apply, realTime: true));

    private IEnumerator<Wait> Play(SacrificeState before, SacrificeState after)
    {
        // Several levels gained at once still give a single flare.
        bool isLevelUp = after.Level != before.Level;
        backgroundImage.SetActive(true);
        ShowLevel(before);
        Audio.Play(Sounds.Sacrifice, Audio.Effects, pitch: 1 + Chance.Range(-StartSoundRandomPitch, StartSoundRandomPitch));

        yield return Phase(ZoomInTime, Zoom);
        // At a new level the old gauge fills up first. Going from .8 to .3 of the next level, the
        // fill rises to 1, and ShowLevel then sets .3; aiming at .3 directly would make it sink.
        float target = isLevelUp ? 1 : after.Share;
        yield return Phase(FillTime, p =>
        {
            bottomFillImage.FillAmount = float.Lerp(before.Share, target, p);
            flourish.DrawSouls(p);
        });
        if (isLevelUp) yield return Wait.For(FlareUp(after));
        yield return Wait.RealSeconds(WaitTime);
        yield return Phase(ZoomOutTime, p => Zoom(1 - p));
        HidePanel();
    }

    private IEnumerator<Wait> FlareUp(SacrificeState after)
    {
        Audio.Play(Sounds.SacrificeCharging, Audio.Effects);
        // The cover fades in as the number fades out, so at p = 1 the number can be swapped
        // unseen.
        yield return Phase(LevelUpZoomInTime, p =>
        {
            Scale(float.Lerp(1, LevelUpZoomInScale, p));
            (levelText.Rect.Opacity, coverImage.Opacity) = (1 - p, p);
            flourish.Tremble(p);
        });

        ShowLevel(after);
        flourish.Blast();
        Audio.Play(Sounds.SacrificeLevelUp, Audio.Effects);
        yield return Phase(LevelUpZoomOutTime, p => Scale(float.Lerp(LevelUpZoomInScale, 1, p)));
    }

    /// <summary>
    /// Also resets both opacities, which undoes what FlareUp's fade left behind.
    /// </summary>
    private void ShowLevel(SacrificeState state)
    {
        (levelText.Text, bottomFillImage.FillAmount) = ($"{state.Level}", state.Share);
        (levelText.Rect.Opacity, coverImage.Opacity) = (1, 0);
    }

    private void Zoom(float share)
    {
        backgroundImage.Opacity = share;
        Scale(share);
    }

    private void Scale(float scale) => levelGroupTransform.LocalScale = new Vector2(scale);
}
