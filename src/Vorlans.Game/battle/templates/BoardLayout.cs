/*
 * Assembles the battle scene as one tree of objects. Build first makes the shared number display
 * and puff pool, then one stage per content record, and last the objects that hold the shared
 * parts. Each stage brings its backdrop, its seats and a gate with a spawner, whose enemies draw
 * on the shared parts through EnemyTemplates. Helpers that end in Add return the component, and
 * its Object property leads back to the tree.
 */
using Art;
using Content;
using Enemies;
using Loots;
using Managers;
using Stages;
using Tools;
using Vorlen;

namespace Templates;

/// <summary>The world of the main scene: the row of stages, and the numbers, coins and death effects that they share.</summary>
public static class BoardLayout
{
    public static SceneObject Build(out IReadOnlyList<Stage> stages)
    {
        // One display serves the enemies of all stages and the coins; it is made first because
        // both need it.
        var numbers = new FloatingNumbers(TextStyles.Damage)
        {
            SortingLayer = BattleLayers.Numbers,
            Capacity = 14,
            Lifetime = .75f,
            Rise = 56,
            Spread = 12,
        };
        var puffs = new ObjectPool<OneShotFx>(() => FxTemplates.OneShot("Puff", EffectArt.Puff));
        // The spread builds the stages once and keeps them. A lazy query would build a second set
        // when the tree below goes through it.
        stages =
        [
            .. GameContent.Current.Stages.Select((data, index) =>
                BuildStage(data, index, new EnemyTemplates(data.id, numbers, puffs))),
        ];

        return new SceneObject("Board")
            .Holding(stages.Select(stage => stage.Object))
            .Holding(new SceneObject("Numbers").With(numbers), DeathEffects().With(puffs), Coins(numbers));
    }

    private static Stage BuildStage(StageSo data, int index, EnemyTemplates enemies)
    {
        // A list, so that the tree and the Stage hold the same seat objects.
        var seats = data.seats.Select(Seat).ToList();
        var landscape = StageArt.Backdrop(data.theme, data.path, [.. data.seats.Select(seat => seat.position)]);
        var backdrop = new SpriteRenderer(landscape) { SortingLayer = BattleLayers.Backdrop };
        var gate = new SpriteRenderer(StageArt.Gate(data.theme)) { SortingLayer = BattleLayers.Gate };
        // The spawner sits on the gate at path[0], so the waypoints begin with the second point: a
        // path A, B, C puts the gate at A and leaves B and C as waypoints.
        var spawner = new EnemySpawner { templates = enemies, waypoints = [.. data.path.Skip(1)], randomPosition = new(18, 14) };

        return new SceneObject(data.id).At(StageManager.GetStageX(index), 0)
            .With(backdrop)
            .Holding(seats.Select(seat => seat.Object))
            .Holding(new SceneObject("Gate") { LocalPosition = data.path[0] }.With(gate, new Burnable(), spawner))
            .Add(new Stage { data = data, VorlanSeats = seats, scenery = [backdrop, gate] });
    }

    private static VorlanSeat Seat(StageSo.SeatData data)
    {
        var marker = new SpriteRenderer(StageArt.SeatMarker) { SortingLayer = BattleLayers.Ground };
        return new SceneObject(data.id) { Layer = LayerManager.VorlanSeatLayer, LocalPosition = data.position }
            .With(marker, new BoxCollider(160, 208) { Offset = new Vector2(0, 54) })
            .Add(new VorlanSeat { id = data.id, isFlipped = data.isFlipped, marker = marker, focusColor = Palette.Gold });
    }

    private static SceneObject DeathEffects()
    {
        // Both pools share the Remains body, whose renderer is given no sprite here, and differ in
        // the effect added to it.
        var rolls = new ObjectPool<AbstractDeathEffect>(() =>
            Remains().Add(new BarrelRollDeathEffect { lifeTime = .55f, speed = 11, rotationSpeed = 17 }));
        var falls = new ObjectPool<AbstractDeathEffect>(() => Remains().Add(new BlackHoleDeathEffect
        {
            lifeTime = .9f,
            suckSpeed = 700,
            fallSpeed = 20,
            rotationSpeed = 720,
            randomPosition = new Vector2(14, 10),
        }));
        return new SceneObject("Death Effects")
            .With(rolls, falls, new DeathEffectSpawner { barrelRollPooler = rolls, blackHolePooler = falls });

        static SceneObject Remains() => new SceneObject("Remains").With(new SpriteRenderer());
    }

    private static SceneObject Coins(FloatingNumbers numbers)
    {
        var sound = new SfxPlayer { audioClip = Sounds.Coin, volume = .6f };
        var coins = new ObjectPool<Coin>(() => new SceneObject("Coin") { LocalScale = new Vector2(.5f) }
            .With(new SpriteRenderer(Icons.Gold) { SortingLayer = BattleLayers.Coins })
            .Add(new Coin
            {
                goldNumbers = numbers,
                floatingPosition = new Vector2(0, 92),
                randomPosition = new Vector2(40, 18),
                randomPositionSpeed = .2f,
                delayBeforeMagnet = .5f,
                magnetSpeed = .5f,
            }));
        // Pool and sound sit on the same object as the dropper that uses them.
        return new SceneObject("Coins").With(sound, coins, new CoinDropper { coinPooler = coins, sfxPlayer = sound });
    }
}
