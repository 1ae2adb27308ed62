using Art;

namespace UI;

/// <summary>The burning gauge at the left edge, standing on its button.</summary>
public static class BurningLayout
{
    public static UiRect Gauge()
    {
        var fill = new Image(Plates.Box(Palette.Fire, 22, 0)) { FillsUpward = true };
        var track = Kit.Picture(Plates.Box(Palette.Night, 30)).Fill(new Insets(28, 0, 28, 90)).Holding(Kit.Layer("Fill").Fill(8).With(fill));
        var key = Kit.SideButton(Icons.Flame, Palette.Gold, Kit.Value(out var time, TextStyles.Tag), out var button)
            .Pin(Anchors.Bottom).Named("BurningButton");
        var flame = key.Children[0];
        var gauge = new BurningGaugeGroup { burningFillImage = fill, burningTimeText = time, bottomMargin = HudLayout.BottomHeight + 90 };
        button.Clicked += gauge.OnBurningButtonClick;

        // At rest the flame flickers faster the fuller the gauge is.
        var animator = new Animator(Flicker(flame, 2, .04f)) { UsesRealTime = true, SpeedParameter = BurningGaugeGroup.OffsetParameter }
            .When(BurningGaugeGroup.BurningParameter, Flicker(flame, .25f, .2f))
            .When(BurningGaugeGroup.ReadyParameter, Flicker(flame, .9f, .12f));

        return new UiRect("BurningGauge").Anchor(Anchors.Left, Anchors.Left, Anchors.TopLeft).At(18, 40).Wide(116)
            .Holding(track, key)
            .With(animator, gauge);
    }

    /// <summary>Gives an object of the battle that has a <see cref="Tools.Burnable"/> a blaze during a burn.</summary>
    public static SceneObject Blazing(this SceneObject item)
    {
        var blaze = new SpriteRenderer { SortingLayer = Templates.BattleLayers.Fighters };
        var container = new SceneObject("Blaze").With(blaze, new Animator(AnimationClip.Frames(blaze, EffectArt.BurningAura, .6f))).Inactive();
        return item.Holding(container).With(new BurningEffectGroup { container = container });
    }

    private static AnimationClip Flicker(SceneObject flame, float period, float strength) =>
        new(period, t => flame.LocalScale = new Vector2(1 + strength * MathF.Sin(t * MathF.PI)));
}
