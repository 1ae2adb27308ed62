/*
 * Turns content records into recipes for enemies. Each public method returns a function, so every
 * call of that function builds a new object tree with its own health and look, while numbers and
 * puffs are shared. Walker makes the walking body that all three kinds have, and Mortal adds
 * burning, a health bar and a death puff for the two kinds of monster.
 */
using Art;
using Content;
using Enemies;
using Loots;
using SkiaSharp;
using Tools;
using Vorlen;

namespace Templates;

/// <summary>Builds the monsters and goblins of one stage from their content records.</summary>
public sealed class EnemyTemplates(string stageId, FloatingNumbers damageNumbers, ObjectPool<OneShotFx> puffs)
{
    private const float BodyRadius = 45;
    private const float StrideTime = .7f;

    private static readonly SKColor HitColor = Palette.Alarm.Mix(Palette.White, .45f);

    /// <summary>
    /// The receiver of Add is evaluated first, so health and look are already set by the out
    /// arguments when the initializer reads them.
    /// </summary>
    public Template<Monster> Monster(MonsterSo data) => () =>
        Mortal(data, out var health, out var look)
            .With(new LootDropper())
            .Add(new Monster { data = data, stageId = stageId, health = health, look = look, rotateWhenMove = false });

    public Template<AscendMonster> AscendMonster(AscendMonsterSo data) => () =>
        Mortal(data, out var health, out var look).Add(new AscendMonster
        {
            data = data,
            stageId = stageId,
            health = health,
            look = look,
            rotateWhenMove = false,
            coinRandomPosition = new Vector2(50, 20),
            coinDropDelay = 1.2f,
        });

    /// <summary>
    /// Built on Walker directly, so a goblin gets no Burnable, health bar or DeathPuff here.
    /// </summary>
    public Template<GoldenGoblin> Goblin(GoldenGoblinSo data) => () =>
        Walker(data.id, data.sprites, out var health, out var look).Add(new GoldenGoblin
        {
            data = data,
            stageId = stageId,
            health = health,
            look = look,
            rotateWhenMove = false,
            coinRandomPosition = new Vector2(110, 20),
        });

    private SceneObject Mortal(AbstractMonsterSo data, out Health health, out SceneObject look)
    {
        var monster = Walker(data.id, data.sprites, out health, out look).With(new Burnable());
        var fill = new SpriteRenderer(EffectArt.HealthBarFill) { SortingLayer = BattleLayers.HealthBars };
        var bar = new SceneObject("Health Bar").At(0, 86)
            .With(new SpriteRenderer(EffectArt.HealthBarBack) { SortingLayer = BattleLayers.HealthBars })
            .Holding(new SceneObject("Fill").With(fill));
        // The bar hangs on the look, not on the outer object, so it moves with the picture inside
        // the mask object.
        look.Holding(bar)
            .With(new HealthBar { healthBarGroup = bar, fillSpriteRenderer = fill, showingTime = 2 })
            .With(new DeathPuff { puffPooler = puffs });
        return monster;
    }

    private SceneObject Walker(string name, SpriteKey walk, out Health health, out SceneObject look)
    {
        var frames = walk.Frames;
        var sprite = new SpriteRenderer(frames[0]) { SortingLayer = BattleLayers.Monsters };
        health = new Health { spriteRenderer = sprite, flickerColor = HitColor };
        // A full stride takes .7 seconds however many frames the walk has: with 7 frames, each
        // shows for .1.
        var stride = AnimationClip.Frames(sprite, frames, StrideTime);
        look = new SceneObject("Look")
            .With(sprite, new Animator(stride) { SpeedParameter = AbstractMonster.SpeedParameter })
            .With(new FloatingDamageNumber { damageNumbers = damageNumbers, floatingPosition = new Vector2(0, 112) });

        // Three levels deep: the outer object carries the collider and health, the mask stands
        // between, and the look holds what is drawn.
        return new SceneObject(name) { Layer = LayerManager.EnemyLayer }
            .With(new CircleCollider(BodyRadius), health)
            .Holding(new SceneObject("Mask").With(new EnemyMask { startY = 14, defaultSpeed = .02f }).Holding(look));
    }
}
