/*
 * Builds the object tree of a mine floor from its MineFloorSo and wires it to the MineFloor
 * component that runs it. Build first makes the seats and the ore, since the floor component takes
 * references to them and to the layers the ore hands out. Those layers go in beside the ore rather
 * than inside it, so that they draw above the figures. Button handlers are attached last, once the
 * components they call exist.
 */
using Art;
using Content;
using Tools;
using UI.Figures;

namespace UI.Mine;

/// <summary>A gallery with the ore in its middle and the seats to either side. Places are measured from its centre.</summary>
public static class MineFloorLayout
{
    /// <summary>
    /// Y grows upwards, so the ground lies below the floor's centre. Seats and ore both stand on
    /// this line.
    /// </summary>
    private const float Ground = -MineArt.GroundBelowCentre;
    /// <summary>
    /// A chunk's flight takes .5 of this second. It then rests, and shrinks from .75 on.
    /// </summary>
    private const float LootSeconds = 1;

    /// <summary>
    /// One place for each seat id, in order, so a floor may name at most four. The length also caps
    /// the lines of damage numbers on the ore.
    /// </summary>
    private static readonly float[] SeatX = [-390, -235, 235, 390];

    /// <param name="number">Counted from 1 at the top.</param>
    public static MineFloor Build(MineFloorSo data, int number)
    {
        // The list is used twice below, for the layer and for the floor component. ToList makes
        // both see the same seats; a lazy query would build a second set.
        var seats = data.seatIds.Select((id, i) => Seat(id, SeatX[i])).ToList();
        var fxParent = new SceneObject("Effects");
        var ore = Ore(data.ore, out var health, out var loot, out var numbers);
        // Seats and health bar share one layer so that they can be switched together. It starts
        // switched off.
        var workings = Kit.Layer("Workings", [.. seats.Select(seat => seat.Object), health]).Inactive();
        // Kept in a variable because the object that draws it and the floor that holds it for its
        // unlocking need the same instance.
        var unlockFx =
            new ParticleSystem { Sprites = [EffectArt.Star], Count = 30, Speed = 1100, Lifetime = 1, Gravity = new(0, -700) };

        // The lock has two faces under one backdrop: this offer with its price, and the plain
        // waiting sign. MineProgressPanel tells just the first locked floor that its unlock is
        // available.
        var offer = Kit.Column(
                Kit.Icon(Icons.Lock, 96),
                Kit.Paragraph("mine.unlock.about"),
                Kit.Key(Palette.Go, out var unlock,
                    Kit.Text("mine.unlock", TextStyles.Button),
                    Kit.Amount(Icons.Gold, out var price, TextStyles.Price)).Named("Unlock"))
            .Wide(780).Padded(36).On(Plates.Box(Palette.Paper, 40, 8)).CenterOn(Anchors.Center, 0, -20).With(new PopIn());
        var waiting = Kit.Column(Kit.Icon(Icons.Lock, 120), Kit.Text("mine.locked", TextStyles.Price)).CenterOn(Anchors.Center, 0, 90);
        var lockDim = Kit.Backdrop("Lock").Holding(offer, waiting);

        // The order of the children is the order of drawing: ore, figures, effects, loot and
        // numbers, then the lock's backdrop over them. The signs come after the backdrop, so a
        // locked floor can still be read, and the stars come last.
        var floor = Kit.Picture(data.background.Sprite).Sized(MineArt.Width, MineArt.FloorHeight).Named(data.floorId)
            .Holding(ore.Object, workings, fxParent, loot, numbers, lockDim, Signs(data, number))
            .Holding(new SceneObject("Stars").With(unlockFx))
            .Add(new MineFloor
            {
                data = data,
                vorlanSeats = seats,
                ore = ore,
                fxParent = fxParent,
                workings = workings,
                numbers = numbers,
                lockDimContainer = lockDim,
                lockContainer = offer,
                waitingContainer = waiting,
                unlockPriceText = price,
                unlockButton = unlock,
                unlockFx = unlockFx,
            });
        unlock.Clicked += floor.Unlock;
        return floor;
    }

    /// <summary>On the rock above the beam: the floor's name, and what one of its ores pays.</summary>
    private static UiRect Signs(MineFloorSo data, int number)
    {
        // The spacer between the two signs takes up the free width and pushes them to opposite
        // ends.
        var signs = Kit.Row(
            Sign(Kit.Template("mine.floor", out var title, TextStyles.Light)),
            Kit.Spacer(),
            Sign(Kit.Amount(Icons.Ascendite, Kit.Template("mine.perOre", out var yield, TextStyles.Light))));
        title.SetText($"{number}");
        yield.SetText(data.ore.ascendite.FormattedNumber);
        return signs.Across(Anchors.Top, -6, 84);
    }

    private static UiRect Sign(UiRect text) => Kit.Row(text).Padded((24, 0)).High(58).On(Plates.Box(Palette.Night, 29, 4));

    private static MineVorlanSeat Seat(string seatId, float x)
    {
        var place = Kit.IconButton(Icons.Plus, Palette.Go, out var button, 108)
            .CenterOn(Anchors.Bottom, 0, 76).Pulsing(1.6f).Named("Place");
        // The anchor at the bottom puts the seat's position at the figure's feet, which
        // MineVorlanSeat relies on when it places the popup. Seats right of the ore, at 235 and
        // 390, are flipped so that their figures face it.
        var seat = new UiRect(seatId).Sized(140, 210).Anchor(Anchors.Center, Anchors.Center, Anchors.Bottom).At(x, Ground)
            .Holding(place)
            .Add(new MineVorlanSeat { seatId = seatId, isFlipped = x > 0, emptyButton = place });
        button.Clicked += seat.OnClick;
        return seat;
    }

    /// <summary>Its health bar, its chunks and its numbers are handed out, to be drawn over the figures.</summary>
    private static MineOre Ore(MineOreSo data, out UiRect health, out SceneObject loot, out SceneObject numbers)
    {
        // The bar hangs 78 below the line the ore stands on, clear of its picture.
        health = Kit.ProgressBar(out var fill, Palette.Ascendite, 36).Wide(320).CenterOn(Anchors.Center, 0, Ground - 78)
            .Named("Health").With(new UIHealthBar { fillImage = fill }, out var healthBar);
        loot = new SceneObject("Loot").With(new ObjectPool<MineLoot>(Chunk), out var chunks);
        // Damage gets as many lines as there are seats, here four. The gain has no spread, so it
        // rises straight up.
        numbers = new SceneObject("Numbers").Holding(
            DungeonDamageNumber.Build("Damage", new FloatingNumbers(TextStyles.Damage) { MaxLines = SeatX.Length, Lifetime = .6f, Rise = 50 },
                out var damageNumber),
            DungeonDamageNumber.Build("Gain", new FloatingNumbers(TextStyles.Ascendite) { Lifetime = .7f, Rise = 110, Spread = 0 },
                out var ascenditeNumber));

        // The picture is a child of its own because MineOre squashes it when the ore breaks. The
        // middle and top points are its siblings, so the targets for hits, loot and numbers keep
        // their places meanwhile.
        return new SceneObject("Ore").At(0, Ground)
            .Holding(
                new SceneObject("Picture").With(new SpriteRenderer(data.sprite.Sprite), out var image),
                new SceneObject("Middle").At(0, 110).As(out var middle),
                new SceneObject("Top").At(0, 262).As(out var top))
            .With(new SfxPlayer { audioClip = Sounds.Pickaxe, volume = .6f }, out var breakSfx)
            .Add(new MineOre
            {
                data = data,
                image = image,
                flickerColor = Palette.Alarm.Mix(Palette.White, .6f),
                hitboxTransform = middle,
                damageTransform = top,
                lootTransform = middle,
                healthBar = healthBar,
                ascenditePooler = chunks,
                damageNumber = damageNumber,
                ascenditeNumber = ascenditeNumber,
                breakSfx = breakSfx,
            });
    }

    /// <summary>It shrinks away over the last quarter of its time.</summary>
    private static MineLoot Chunk()
    {
        var chunk = new SceneObject("Chunk");
        // The scale holds at .8 until t is .75, where 4 * (1 - t) falls to 1. At .9 it is .32 and
        // at 1 it is 0. The chunk then switches itself off, and MineOre switches it on again for a
        // later drop.
        var shrink = new AnimationClip(LootSeconds, t => chunk.LocalScale = new Vector2(.8f * Math.Min(1, 4 * (1 - t))));
        return chunk.With(new SpriteRenderer(EffectArt.BigGem), new Animator(shrink.Once(() => chunk.SetActive(false))))
            .Add(new MineLoot { randomPosition = new Vector2(190, 130), randomPositionSpeed = .5f });
    }
}
