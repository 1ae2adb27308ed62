using Art;
using Tools;

namespace UI;

public static class BurningLayout
{
    public static UiRect Gauge()
    {
        var tube = Kit.Picture(Plates.Box(Palette.Night, 32)).Fill(new Insets(26, 0, 26, 90))
            .Holding(new UiRect("Fill").Fill(8).With(new Image(Plates.Box(Palette.Fire, 24, 0)) { FillsUpward = true }, out var fill));
        var key = Key(out var time, out var button).Pin(Anchors.Bottom).Named("BurningButton");

        var gauge = new BurningGaugeGroup
        {
            burningFillImage = fill,
            burningTimeText = time,
            animator = Flame(key.Children[0]),
            bottomMargin = 520,
        };
        button.Clicked += gauge.OnBurningButtonClick;
        return new UiRect("BurningGauge").Wide(116).Anchor(Anchors.Left, Anchors.Left, Anchors.TopLeft).At(18, 60).Holding(tube, key).With(gauge);
    }

    /// <summary>
    /// The stage's and the dungeon's burning key, which look alike: gold whatever the wait, since a press either lights the fire,
    /// feeds it or takes a second off the wait. The flame and the time say which.
    /// </summary>
    public static UiRect Key(out Label time, out Button button) =>
        Kit.SideButton(Icons.Flame, Palette.Gold, Kit.Value(out time, TextStyles.Tag), out button);

    /// <summary>Heat that glows in from both sides of the screen.</summary>
    public static UiRect Overlay()
    {
        var heat = Kit.Layer("Heat", Edge(Anchors.BottomLeft, Anchors.TopLeft, 1), Edge(Anchors.BottomRight, Anchors.TopRight, -1)).Inactive();
        heat.With(new Animator(new AnimationClip(.7f, t => heat.Opacity = .8f + .2f * MathF.Sin(t * MathF.Tau))));
        return Kit.Layer("BurningEffect", heat).With(new Burnable(), new BurningEffectGroup { container = heat });
    }

    /// <summary>Makes a flame small while it cools, beat when it is ready and leap while it burns.</summary>
    public static Animator Flame(SceneObject flame) => flame.Add(
        new Animator(AnimationClip.Still(() => Pose(flame, .8f, 0))) { UsesRealTime = true }
            .When(BurningGaugeGroup.Burning, new AnimationClip(.24f, t => Pose(flame, 1.25f, 9 * MathF.Sin(t * MathF.Tau))))
            .When(BurningGaugeGroup.BurningReady, new AnimationClip(.9f, t => Pose(flame, 1.02f + .1f * MathF.Sin(t * MathF.Tau), 0))));

    private static void Pose(SceneObject flame, float scale, float degrees) =>
        (flame.LocalScale, flame.LocalRotation) = (new Vector2(scale), degrees);

    private static UiRect Edge(Vector2 bottom, Vector2 top, float facing) => new UiRect("Edge") { LocalScale = new Vector2(facing, 1) }
        .Anchor(bottom, top, Anchors.Left).Wide(Marks.Heat.Size.X)
        .With(new Image(Marks.Heat) { Stretches = true });
}
