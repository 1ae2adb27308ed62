/*
 * Builds sprite animations and hands back the component, clip or animator that drives them.
 * OneShot and BlackHole switch themselves off through a callback at the end of a clip, which is
 * why fx is created before its animator.
 */
using Art;
using SkiaSharp;
using Vorlen;
using Weapons;

namespace Templates;

/// <summary>Effects that are a run of frames.</summary>
public static class FxTemplates
{
    /// <summary>
    /// Twenty frames a second, so the length of a clip follows its count: 12 frames run for .6
    /// seconds.
    /// </summary>
    private const float FrameTime = 1 / 20f;

    /// <summary>Plays its frames once whenever it is switched on. It is built switched off.</summary>
    public static OneShotFx OneShot(
        string name, IReadOnlyList<Sprite> frames, float scale = 1, sbyte layer = BattleLayers.Effects, SKColor? tint = null)
    {
        var fx = new OneShotFx();
        var sprite = new SpriteRenderer { SortingLayer = layer, MaterialColor = tint ?? SKColors.White };
        new SceneObject(name) { LocalScale = new Vector2(scale) }
            .With(sprite, fx, new Animator(Clip(sprite, frames).Once(fx.Disable)))
            .Inactive();
        return fx;
    }

    public static AnimationClip Clip(SpriteRenderer sprite, IReadOnlyList<Sprite> frames) =>
        AnimationClip.Frames(sprite, frames, frames.Count * FrameTime);

    /// <summary>Loops its frames while the parameter is on, and shows nothing otherwise.</summary>
    public static Animator Switched(string parameter, SpriteRenderer sprite, IReadOnlyList<Sprite> frames, float duration) =>
        new Animator(AnimationClip.Still(() => sprite.Sprite = null)).When(parameter, AnimationClip.Frames(sprite, frames, duration));

    public static OneShotFx BlackHole()
    {
        var fx = new BlackHoleOneShotFx
        {
            id = "void",
            lifeTime = 1.1f,
            maxScale = 1.3f,
            scalePerDuplicate = .1f,
            duplicateDistance = 170,
        };
        var sprite = new SpriteRenderer { SortingLayer = BattleLayers.Ground };
        // Turning is the base clip, and the two triggers bring in opening and closing. Only the
        // end of closing disables the effect; opening just ends.
        var animator = new Animator(Clip(sprite, WeaponArt.BlackHoleTurning))
            .When(BlackHoleOneShotFx.OpenTrigger, Clip(sprite, WeaponArt.BlackHoleOpening).Once())
            .When(BlackHoleOneShotFx.StopTrigger, Clip(sprite, WeaponArt.BlackHoleClosing).Once(fx.Disable));
        // Left active, in contrast to OneShot.
        new SceneObject("Black Hole").With(sprite, animator, fx);
        return fx;
    }
}
