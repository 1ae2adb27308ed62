/*
 * Builds the pieces that surround a vorlan's body: gems, craft effects, fire and level badge. Each
 * public method returns a scene object for the caller to attach, and passes out the component that
 * later controls it where there is one. The gems start inactive, and the fire shows nothing until
 * its parameter is on.
 */
using Art;
using Tools;
using Vorlen;

namespace Templates;

/// <summary>The parts that a vorlan wears on a stage, in the mine and in the dungeon alike. Their pivot is between its feet.</summary>
public static class VorlanPartTemplates
{
    private const float WaistHeight = 72;
    private const float ChestHeight = 95;
    /// <summary>
    /// The height of the badge plate, not a distance above the feet like the two before it.
    /// </summary>
    private const float BadgeHeight = 44;

    /// <summary>The gems of ascension. Put the result after the body, and <paramref name="back"/> before it.</summary>
    public static SceneObject Gems(out SceneObject back, out VorlanAscendite gems)
    {
        // Five small and two big gems start under the far object. Heights add up: a big gem at 92
        // stands 72 + 92 = 164 above the feet.
        SceneObject[] small = [.. Enumerable.Range(0, 5).Select(_ => Gem(EffectArt.SmallGem))];
        SceneObject[] big = [Gem(EffectArt.BigGem).At(-66, 92), Gem(EffectArt.BigGem).At(66, 92)];
        back = new SceneObject("Far Gems").At(0, WaistHeight).Holding([.. big, .. small]);
        gems = new VorlanAscendite { ascenditeObjects = small, bigAscenditeObjects = big, backTransform = back };
        return new SceneObject("Near Gems").At(0, WaistHeight).With(gems, new SmallAscenditePositioner());
    }

    /// <summary>The effects of merging and ascending, with their sounds.</summary>
    public static SceneObject CraftEffects(out VorlanFxController controller)
    {
        var circle = new SpriteRenderer { SortingLayer = BattleLayers.Fighters };
        var pending = new SceneObject("Pending")
            .With(circle, FxTemplates.Switched(VorlanAnimationFx.FxParameter, circle, EffectArt.MergePending, .7f))
            .With(new SfxPlayer { audioClip = Sounds.MergePending })
            .With(new VorlanAnimationFx(), out var pendingFx);
        // Gravity points down for the stars, which fall back, and up for the smoke of the failure
        // burst, which is carried upwards.
        var success = Burst("Success", Sounds.MergeSuccess,
            new ParticleSystem { Sprites = [EffectArt.Star], Count = 16, Speed = 720, Lifetime = .9f, Gravity = new(0, -700) });
        var failure = Burst("Failure", Sounds.MergeFailure,
            new ParticleSystem { Sprites = [EffectArt.Smoke], Count = 10, Speed = 260, Lifetime = 1, Gravity = new(0, 260) });

        controller = new VorlanFxController { craftPendingFx = pendingFx, craftSuccessFx = success, craftFailureFx = failure };
        return new SceneObject("Craft Effects").With(controller).Holding(pending, success.Object, failure.Object);
    }

    /// <summary>The fire behind a burning vorlan, shown while the animator's "Burning" is on.</summary>
    public static SceneObject Aura(out Animator animator)
    {
        // Alpha 200 of 255 leaves the fire slightly see-through, and the Blasts layer puts it
        // behind the fighters.
        var fire = new SpriteRenderer { SortingLayer = BattleLayers.Blasts, MaterialColor = Palette.White.WithAlpha(200) };
        animator = FxTemplates.Switched(VorlanFigure.BurningParameter, fire, EffectArt.BurningAura, .6f);
        return new SceneObject("Aura").With(fire, animator);
    }

    /// <summary>The level on its type's colour, just under the feet.</summary>
    public static SceneObject LevelBadge(int level)
    {
        var text = FormattableString.Invariant($"+{level}");
        // The plate grows by 21 for each character, the plus sign included: +7 gives a width of 72
        // and +12 gives 93.
        var size = new Vector2(30 + 21 * text.Length, BadgeHeight);
        var plate = Plates.Box(FighterArt.Color(FighterArt.TypeOf(level)), BadgeHeight / 2, 4);
        // The plate moves left by half its width and up by half its height, to centre it on the
        // number: by 36 and 22 for +7.
        return new SceneObject("Level").At(0, -26).Holding(
            new SceneObject("Plate").At(-size.X / 2, size.Y / 2)
                .With(new SpriteRenderer(plate) { Size = size, SortingLayer = BattleLayers.Badges }),
            new SceneObject("Number").With(new TextRenderer(text, TextStyles.Level) { SortingLayer = BattleLayers.Badges }));
    }

    private static SceneObject Gem(Sprite sprite) =>
        new SceneObject("Gem").With(new SpriteRenderer(sprite) { SortingLayer = BattleLayers.Fighters }).Inactive();

    private static VorlanParticleFx Burst(string name, SoundClip sound, ParticleSystem particles)
    {
        particles.SortingLayer = BattleLayers.Effects;
        return new SceneObject(name).At(0, ChestHeight)
            .With(particles, new SfxPlayer { audioClip = sound })
            .Add(new VorlanParticleFx());
    }
}
