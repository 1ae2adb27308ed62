/*
 * Assembles a fighter from its content record in two steps: the picture first, then the object
 * that acts. `For` only returns a recipe; each run of it makes a new figure, weapon and vorlan, so
 * no two fighters share parts. The figure has to exist before the weapon, because a sector weapon
 * hangs its sweep under the figure's object. `Figure` can also be called alone, with a glow driver
 * of the caller's choosing, when only the look is wanted.
 */
using Art;
using Content;
using SkiaSharp;
using Tools;
using Vorlen;

namespace Templates;

/// <summary>Builds the stage fighter of any level from its content record.</summary>
public static class VorlanTemplates
{
    /// <summary>
    /// Steps in one turn of the colour wheel, 10 degrees of hue each. At t = .5 the shimmer is on
    /// step 18, which is hue 180.
    /// </summary>
    private const int ShimmerHues = 36;

    public static Template<Vorlan> For(VorlanSo data) => () =>
    {
        var figure = Figure(data, new VorlanAnimationBasedFx { onlyInCurrentStage = true }, out var fxController);
        var weapon = WeaponTemplates.Build(data, figure.Object);
        var vorlan = new Vorlan { data = data, figure = figure, weapon = weapon, fxController = fxController };
        // `Vorlan.OnCreate` fetches the `Clickable` and the `Burnable` from this object, so both
        // must be on it. Dragging also reads the height of the box collider.
        new SceneObject(data.id) { Layer = LayerManager.VorlanLayer }
            .With(new BoxCollider(140, 220) { Offset = new Vector2(0, 62) })
            .With(new Clickable { isDraggable = true }, new Burnable(), vorlan)
            .Holding(figure.Object, weapon.Object);
        return vorlan;
    };

    /// <summary>Its parts stand in the order in which they are drawn, so that it looks the same among controls.</summary>
    /// <param name="glow">Drives the light under a floating figure.</param>
    public static VorlanFigure Figure(VorlanSo data, FrameBoundFx glow, out VorlanFxController fxController)
    {
        var type = FighterArt.TypeOf(data.level);
        var shadow = new SpriteRenderer(FighterArt.Shadow) { SortingLayer = BattleLayers.Ground };
        var leg = new SpriteRenderer(data.legSprite.Sprite) { SortingLayer = BattleLayers.Fighters };
        var torso = new SpriteRenderer(data.bodySprite.Sprite) { SortingLayer = BattleLayers.Fighters };
        var strike = FxTemplates.OneShot("Strike", WeaponArt.Strike(type), layer: BattleLayers.Fighters);
        var shimmer = new Animator().When(VorlanFigure.RainbowParameter, Shimmer(torso, leg));
        var nearGems = VorlanPartTemplates.Gems(out var farGems, out var gems);

        // The shadow is held before everything else, so it is drawn beneath the other parts.
        var root = new SceneObject("Figure").With(shimmer).Holding(new SceneObject("Shadow").With(shadow));
        // A figure that does not float gets no light, and the driver passed in is then left
        // unused.
        if (data.floatingDistance > 0) root.Holding(Glow(FighterArt.Color(type), glow));
        // The far gems come before the legs and body and the near ones after, so that gems show on
        // both sides of the figure. The body's offset cancels that of the hip: the torso stays
        // where it would be without one, but turns about the hip. The strike hangs under the body
        // and so follows it.
        root.Holding(
            VorlanPartTemplates.Aura(out var aura),
            farGems,
            new SceneObject("Legs").With(leg),
            new SceneObject("Hip").At(0, FighterArt.HipHeight).As(out var hip)
                .Holding(new SceneObject("Body").At(0, -FighterArt.HipHeight).With(torso).Holding(strike.Object)),
            nearGems,
            VorlanPartTemplates.CraftEffects(out fxController),
            VorlanPartTemplates.LevelBadge(data.level).As(out var badge));

        return root.Add(new VorlanFigure
        {
            data = data,
            body = hip,
            bodySprite = torso,
            leg = leg,
            shadow = shadow,
            levelBadge = badge,
            gems = gems,
            attackFx = strike,
            aura = aura,
            shimmer = shimmer,
            floatingSpeed = 2,
        });
    }

    /// <summary>A pale tint that runs round the colour wheel.</summary>
    private static AnimationClip Shimmer(SpriteRenderer torso, SpriteRenderer leg) => new(3, t =>
        torso.MaterialColor = leg.MaterialColor = SKColor.FromHsv(MathF.Floor(t * ShimmerHues) * 360 / ShimmerHues, 16, 100));

    /// <summary>The light that holds a floating figure up, and flares as it strikes.</summary>
    private static SceneObject Glow(SKColor color, FrameBoundFx fx)
    {
        // The same picture serves every frame, so the movement comes from the scales alone. The
        // idle ones end on the 1 they begin with, so the loop has no jump. The attack ones shrink
        // to .85 by the fourth entry, leap to 1.35 on the fifth and then ease back.
        fx.idleSprites = fx.attackSprites = [.. Enumerable.Repeat(EffectArt.Glow, VorlanSo.AttackFrameCount)];
        fx.idleScales = [1, 1.03f, 1.06f, 1.09f, 1.09f, 1.06f, 1.03f, 1];
        fx.attackScales = [1, .95f, .9f, .85f, 1.35f, 1.25f, 1.15f, 1.05f];
        var light = new SpriteRenderer { SortingLayer = BattleLayers.Ground, MaterialColor = color, Size = new Vector2(190, 90) };
        return new SceneObject("Glow").With(light, fx);
    }
}
