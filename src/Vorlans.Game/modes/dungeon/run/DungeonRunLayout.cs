/*
 * Builds the object tree of the run screen and connects its components. Build calls the private
 * methods for the background, header, loot and dialogs; they return their objects and hand out the
 * labels, buttons or components that other parts need. Build gathers these in a
 * DungeonProgressPanel and ties the return buttons to it. Boss stands apart, because that panel
 * calls it anew for each boss during the run.
 */
using Art;
using Content;
using Enums;
using Tools;
using UI.Figures;

namespace UI.Dungeon;

/// <summary>The run fills the screen: the party faces the boss, between a header and a row of buttons.</summary>
public static class DungeonRunLayout
{
    /// <summary>
    /// The point given to the boss's seat, to the right of the party's places. Loot also starts
    /// from that seat.
    /// </summary>
    private static readonly Vector2 BossPlace = new(260, -520);

    /// <summary>Where the members' feet are, from the centre of the screen. A party of one stands in the middle, at the front.</summary>
    private static readonly Vector2[] Places =
        [new(-170, -480), new(-110, -270), new(-120, -690), new(-390, -480), new(-330, -270), new(-340, -690)];

    /// <summary>
    /// The close button is handed out unconnected, so the caller decides what it does.
    /// </summary>
    public static UiRect Build(out DungeonProgressPanel panel, out Button close)
    {
        // Made before the layer because Loot needs the bag, yet listed after Loot: the order of
        // making is not the order of the children.
        var inventory = Inventory(out var bag);
        // Arguments are evaluated from left to right, so Background has to precede Loot, which
        // uses its boss seat. The layer is made inactive before the panel is added, as the panel
        // reads the run when it is enabled.
        var screen = Kit.Layer("DungeonRun",
                Background(out var background),
                DungeonDamageNumber.Build("Damage", new FloatingNumbers(TextStyles.Damage) { MaxLines = 4 }, out var damageNumber),
                Header(out var info, out var health, out close),
                Kit.Button("dungeon.return", Palette.Sky, out var leave).Wide(420).Pin(Anchors.Bottom, 0, 56),
                Burning(),
                Loot(bag, background.bossSeat),
                inventory,
                ReturnConfirmation(out var confirmation, out var confirm, out var cancel),
                NoSeats(out var noSeats, out var giveUp))
            .Inactive();
        // Comes after the parts, because its required members are their out values, and before the
        // handlers below, which are its methods.
        panel = screen.Add(new DungeonProgressPanel
        {
            background = background,
            damageNumber = damageNumber,
            infoPanel = info,
            healthBar = health,
            returnPanel = confirmation,
            returnFailurePanel = noSeats,
        });
        leave.Clicked += panel.OnReturnClick;
        confirm.Clicked += panel.ReturnDungeon;
        cancel.Clicked += panel.HideReturnPanel;
        giveUp.Clicked += panel.HideReturnFailurePanel;
        return screen;
    }

    /// <summary>
    /// Middle and Top are measured from the boss's own origin: the figures aim 240 above it, and
    /// damage numbers start 560 above it. The first frame is shown until DungeonBoss begins to
    /// animate the same renderer.
    /// </summary>
    public static DungeonBoss Boss(DungeonBossSo data) => new SceneObject("Boss")
        .Holding(
            new SceneObject("Picture").With(new SpriteRenderer(data.sprites.Frames[0]), out var image),
            new SceneObject("Middle").At(0, 240).As(out var middle),
            new SceneObject("Top").At(0, 560).As(out var top))
        .Add(new DungeonBoss
        {
            data = data,
            image = image,
            hitboxTransform = middle,
            damageTransform = top,
            flickerColor = Palette.Alarm.Mix(Palette.White, .6f),
        });

    private static UiRect Background(out DungeonBackground background)
    {
        // Two objects are made for each place, one for the figure and one for its badge, so an
        // index means the same member in both lists. ToList matters: a lazy query would make new
        // seats at each reading, and the component would hold others than the screen does.
        var seats = Places.Select(Seat).ToList();
        var badgeSeats = Places.Select(Seat).ToList();
        var bossSeat = new SceneObject("BossSeat").At(BossPlace.X, BossPlace.Y);
        // The seats are added from the highest to the lowest, -270 before -480 before -690, so
        // that a figure nearer the front covers those behind it. Only the children are sorted; the
        // lists keep the party's order. The badges come last, over all the figures.
        var scene = Kit.Layer("Background").With(new Image { Stretches = true, BlocksPointer = true }, out var image)
            .Holding([bossSeat, .. seats.OrderByDescending(seat => seat.AnchoredPosition.Y), new UiRect("Badges").Fill().Holding(badgeSeats)]);
        return scene.With(new DungeonBackground { backgroundImage = image, vorlanSeats = seats, badgeSeats = badgeSeats, bossSeat = bossSeat }, out background);
    }

    /// <summary>
    /// Anchored by its bottom edge, so the point given is where the feet stand and not the middle
    /// of the box.
    /// </summary>
    private static UiRect Seat(Vector2 feet) =>
        new UiRect("Seat").Sized(140, 210).Anchor(Anchors.Center, Anchors.Center, Anchors.Bottom).At(feet.X, feet.Y);

    /// <summary>
    /// The labels are made inside the arguments and given to the components afterwards. The health
    /// bar carries a component of its own, whose pattern takes the remaining health as $0 and the
    /// full health as $1.
    /// </summary>
    private static UiRect Header(out DungeonInfoPanel info, out DungeonHealthBar health, out Button close) => Kit.Column(
            Kit.Row(
                Kit.Icon(Icons.Dungeon, 88),
                Kit.Template("dungeon.stage", out var title, TextStyles.Title).Named("Stage"),
                Kit.Spacer(),
                Kit.IconButton(Icons.Close, Palette.Fire, out close).Named("Close")),
            Kit.ProgressBar(out var fill, Palette.Alarm, 64)
                .Holding(Kit.Pattern(out var healthText, TextStyles.Tag, "$0 / $1").Fill().Named("Health"))
                .With(new DungeonHealthBar { healthFillImage = fill, healthText = healthText }, out health),
            Kit.Buttons(
                Labelled("dungeon.power", Reading(Icons.Sword, "Power", out var power)),
                Labelled("dungeon.timeLeft", Reading(Icons.Clock, "TimeLeft", out var time))))
        .Padded(new Insets(48, 42, 48, 28)).Across(Anchors.Top, 24, -24).On(Plates.Box(Palette.Dusk, 8)).Solid().Named("Header")
        .With(new DungeonInfoPanel { stageTitleText = title, combatPowerText = power, timeText = time }, out info);

    /// <summary>
    /// Shared by the header, the inventory and the return dialog. The name goes to the value inside
    /// the row, and the out label is the one that the owner writes to.
    /// </summary>
    private static UiRect Reading(Sprite icon, string name, out Label text) =>
        Kit.Row(Kit.Amount(icon, Kit.Value(out text, TextStyles.Number).Named(name)))
            .Packed(Align.Center).High(80).On(Plates.Box(Palette.Paper, 28, 4));

    /// <summary>A reading of the header, with what it counts above it.</summary>
    private static UiRect Labelled(LocalizedText caption, UiRect reading) =>
        Kit.Lines(Kit.Text(caption, TextStyles.LightSmall), reading).Spaced(4);

    private static UiRect Burning()
    {
        var key = BurningLayout.Key(out var time, out _).Pin(Anchors.BottomLeft, 56, 64).Named("DungeonBurning");
        // The flame is looked up from the key's first child, so this line depends on the order in
        // which BurningLayout.Key adds its children.
        key.Add(new DungeonProgressBurningButton { animator = BurningLayout.Flame(key.Children[0]), timeText = time });
        return key.OnClick(DungeonProgressBurningButton.OnBurningButtonClick);
    }

    private static UiRect Inventory(out UiRect bag)
    {
        // One cell for each relic type, numbered by its position among the values and not by the
        // value itself: values 1, 5 and 9 would give 0, 1 and 2.
        var cells = Enum.GetValues<RelicType>().Select((_, i) => InventoryCell(i));
        var panel = Kit.Column(Kit.Heading("dungeon.loot.title"), Kit.Grid(4, 160, cells), Totals(out var gold, out var ascendite))
            .Wide(860).Padded(32).Pin(Anchors.BottomRight, -40, 220).On(Plates.Box(Palette.Paper, 40)).Named("DungeonInventory")
            .With(new PopIn(), new DungeonProgressInventoryLootPanel
            {
                goldText = gold.Object.Add(new AnimatedTextMesh()),
                ascenditeText = ascendite.Object.Add(new AnimatedTextMesh()),
            })
            .Inactive();
        // Made after the panel, because the button component on the bag has to be given it. The
        // panel starts out inactive.
        bag = Kit.Lines(Kit.Icon(Icons.Bag, 84), Kit.Text("dungeon.loot.hold", TextStyles.Tag))
            .Sized(220, 148).Pin(Anchors.BottomRight, -48, 44).On(Plates.Box(Palette.Dusk, 28)).Solid().Named("Loot")
            .With(new Clickable(), new UISoundPlayer { audioClip = Sounds.Button }, new DungeonProgressInventoryButton { inventoryPanel = panel });
        return Kit.Layer("Inventory", bag, panel);
    }

    /// <summary>
    /// The picture starts empty; the grid item receives the image and the label together with its
    /// index.
    /// </summary>
    private static UiRect InventoryCell(int index) => Kit.Column(Kit.Picture(null).Growing().Giving(out Image picture))
        .Padded(18).On(Plates.Box(Palette.Sand, 24, 0))
        .Holding(Kit.Value(out var count, TextStyles.Price).Pin(Anchors.BottomRight, -14, 6))
        .With(new DungeonProgressInventoryGridItem { idx = index, itemImage = picture, countText = count });

    /// <summary>
    /// Each call makes its own pair of labels. The inventory adds an AnimatedTextMesh to them,
    /// while the return dialog writes its text directly.
    /// </summary>
    private static UiRect Totals(out Label gold, out Label ascendite) =>
        Kit.Column(Reading(Icons.Gold, "Gold", out gold), Reading(Icons.Ascendite, "Ascendite", out ascendite));

    /// <summary>
    /// Drops begin at the boss's seat and not at the boss, since a new stage replaces the boss
    /// while the seat stays. Gold and ascendite have separate number displays, so neither uses up
    /// the other's two lines.
    /// </summary>
    private static SceneObject Loot(UiRect bag, SceneObject bossSeat) => new SceneObject("Drops")
        .Holding(
            Pool(Icons.Gold, 60, out var coins),
            Pool(Icons.Ascendite, 72, out var chunks),
            Pool(null, 130, out var relics),
            DungeonDamageNumber.Build("Gold", new FloatingNumbers(TextStyles.Loot) { MaxLines = 2 }, out var goldNumber),
            DungeonDamageNumber.Build("Ascendite", new FloatingNumbers(TextStyles.Ascendite) { MaxLines = 2 }, out var ascenditeNumber))
        .With(new SfxPlayer { audioClip = Sounds.Coin, volume = .4f }, new DungeonLootDropper
        {
            coinPooler = coins,
            ascenditePooler = chunks,
            relicPooler = relics,
            spawnPoint = bossSeat,
            inventoryButton = bag,
            dungeonGoldNumber = goldNumber,
            dungeonAscenditeNumber = ascenditeNumber,
        });

    /// <summary>
    /// The pool gets a recipe and not a finished object, so each drop has its own renderer with
    /// this sprite and size. Relics start without a sprite, as one pool serves all their types.
    /// </summary>
    private static SceneObject Pool(Sprite? sprite, float size, out ObjectPool<DungeonLoot> pool) => new SceneObject("Pool").With(
        new ObjectPool<DungeonLoot>(() => new SceneObject("Drop").With(new SpriteRenderer(sprite) { Size = new(size) }).Add(new DungeonLoot())),
        out pool);

    private static UiRect ReturnConfirmation(out DungeonProgressReturnPanel panel, out Button confirm, out Button cancel) =>
        Question("DungeonReturn",
                Kit.Paragraph("dungeon.return.about"),
                Totals(out var gold, out var ascendite),
                Kit.Buttons(Kit.CancelButton(out cancel), Kit.Button("common.ok", Palette.Go, out confirm)))
            .With(new DungeonProgressReturnPanel { goldText = gold, ascenditeText = ascendite }, out panel);

    /// <summary>
    /// Needs no component: the progress panel only switches the object on and off, so the object
    /// itself is handed out as well as returned.
    /// </summary>
    private static UiRect NoSeats(out UiRect panel, out Button ok) =>
        panel = Question("DungeonNoSeats", Kit.Paragraph("dungeon.return.noSeats"), Kit.Row(Kit.OkButton(out ok)).Packed(Align.Center));

    /// <summary>
    /// Frames both dialogs under the same title. DungeonProgressPanel shows and hides them, and
    /// closes both when it is enabled.
    /// </summary>
    private static UiRect Question(string name, params IEnumerable<SceneObject> content) =>
        Kit.Modal(name, Kit.Frame("dungeon.return", Kit.Column(content)).Wide(900).CenterOn(Anchors.Center).With(new PopIn()));
}
