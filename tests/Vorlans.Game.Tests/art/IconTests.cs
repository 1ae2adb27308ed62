/*
 * Gathers the game's icons, writes them to a contact sheet and checks that none is empty or cut.
 * Icons come from three places: the public Sprite fields of Icons, its lists of packs, and the
 * catalog keys built by Family and InBothStates. Unknown keys must fail with an error that names
 * them.
 */
using Art;
using Testing;

namespace Tests;

public sealed class IconTests
{
    /// <summary>
    /// Written out by hand, so a new catalog icon is checked only once its name is added here.
    /// Passives and effects have an active and an inactive picture, and their keys need that last
    /// part.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. Family("relic", "MonsterGold AttackDamage AfkGold GoldenGoblinGold BurningTime GoldenGoblinCooldown BurningGold"),
        .. Family("relic", "BurningDamage BurningCooldown DungeonDamage MineDamage"),
        .. InBothStates(Family("passive", "CurrentStageReward GoldenMonsterReward DungeonDamage MineDamage StageReward")),
        .. InBothStates(Family("passive", "AfkReward GlobalDamage")),
        .. InBothStates(Family("effect", "CurrentStageDamage CurrentStageReward GlobalStageDamage GlobalStageReward")),
        .. Family("quest", "Kill VorlanMerge Ascend Sacrifice DungeonClear GoldenGoblin"),
        .. Family("skill", "member soloing stageDamage stageGold afkGold goldenMonster dungeonDamage mineDamage"),
        .. Family("emblem", "1 2 3 4 5 6 7 8 9 10 11 12"),
    ];

    [Fact]
    public void EveryIconIsWhole()
    {
        // Reflection picks up a new Sprite field without a change here. GetValue(null) works
        // because the fields are static. The third part of a key is the icon's name, so both
        // states of a passive get the same label.
        List<(string Name, Sprite Sprite)> icons =
        [
            .. from field in typeof(Icons).GetFields()
               where field.FieldType == typeof(Sprite)
               select (field.Name, (Sprite)field.GetValue(null)!),
            .. Icons.GoldPacks.Concat(Icons.AscenditePacks).Concat(Icons.DiamondPacks).Select(pack => ("Pack", pack)),
            .. Keys.Select(key => (key.Split('/')[2], ArtCatalog.Sprite(key))),
        ];

        var sheet = new ContactSheet(12, 156, 120) { Background = Palette.Sand };
        foreach (var (name, icon) in icons) sheet.Add(name, WithSmallCopy(icon));
        // Saved before the check, so the sheet is there to look at when an icon fails.
        sheet.Save("icons");

        Assert.Empty(SpriteCheck.Faults(icons));
    }

    /// <summary>
    /// Emblems run from 1 to 12, so 0 and 13 lie just outside. The others lack a family or a name,
    /// or end in an unknown state.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("icon/relic")]
    [InlineData("icon/emblem/0")]
    [InlineData("icon/emblem/13")]
    [InlineData("icon/passive/AfkReward/asleep")]
    public void AnUnknownKeyIsNamedInTheError(string key) =>
        Assert.Contains(key, Assert.Throws<KeyNotFoundException>(() => ArtCatalog.Frames(key)).Message);

    /// <summary>
    /// Names are split at spaces: "Kill Ascend" in family "quest" gives icon/quest/Kill and
    /// icon/quest/Ascend.
    /// </summary>
    private static IEnumerable<string> Family(string family, string names) =>
        names.Split(' ').Select(name => $"icon/{family}/{name}");

    private static IEnumerable<string> InBothStates(IEnumerable<string> keys) =>
        keys.SelectMany(key => new[] { $"{key}/active", $"{key}/inactive" });

    /// <summary>The icon beside itself at the smallest size in use, on the dark of the heads-up display.</summary>
    private static Sprite WithSmallCopy(Sprite icon) => new(156, 120, c =>
    {
        // Covers 32 to 78, the right end of a picture 156 wide and centred on 0. The small copy
        // sits in its middle, at 55.
        c.Box(32, -60, 46, 120, 8, Palette.Night, 0);
        foreach (var (x, size) in new[] { (-23, 104), (55, 40) })
        {
            // Sized by height: an icon 80 high is scaled by 1.3 for the large copy and by .5 for
            // the small one.
            var scale = size / icon.Size.Y;
            // Takes off the scaled middle of the bounds, which centres icons whose pivot is
            // elsewhere.
            c.At(x - icon.Bounds.MidX * scale, -icon.Bounds.MidY * scale, () => icon.Paint(c), scale);
        }
    });
}
