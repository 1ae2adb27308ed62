/*
 * Checks how saves of versions 1 to 17 are brought up to the current model. The main test stores a
 * filled old model through SaveFileStore, reads it back, upgrades it and compares flattened maps
 * of path to value. Two theories call Upgrade on a single version to pin its rules, and the last
 * two tests go through SaveLoadManager.Load. The sandbox supplies the managers and collects the
 * log that the tests compare.
 */
using System.Text.RegularExpressions;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models.Persistence.Core;
using Persistence.Files;
using Testing;
using Tools;

namespace Tests.State;

public sealed class SaveUpgradeTests : IDisposable
{
    private readonly Sandbox _box = new();

    public SaveUpgradeTests() => _box.AddManagers();

    public static TheoryData<int> Versions => [.. Enumerable.Range(1, 17)];

    public void Dispose() => _box.Dispose();

    [Theory]
    [MemberData(nameof(Versions))]
    public void AFileOfAnyVersionKeepsItsValuesAndGainsTheNewOnes(int version)
    {
        var old = FilledSave.OfVersion(version);
        var before = FilledSave.Flatten(old);
        SaveFileStore.Save(old, "Core");
        var stored = (AbstractCorePersistenceModel)StoredFiles.Read("Core")!;

        var after = FilledSave.Flatten(SaveLoadManager.UpgradeCoreModel(stored));

        // Each step logs the version it starts from, so version 15 expects v15 and v16, and
        // version 17 expects an empty log. Any further warning fails the test.
        Assert.Equal(Enumerable.Range(version, 17 - version).Select(step => $"[Warning] Core model upgrade: v{step}"), _box.Logged);
        // The upgrade must leave its input alone; a step that wrote into an array shared with the
        // old model would show up here.
        Assert.Equal(before, FilledSave.Flatten(stored));
        Assert.Empty(before.Keys.Except(after.Keys));

        // Below version 12 the ids cannot be predicted, so only their length and distinctness are
        // checked. From 12 on they are also compared below like other values.
        var uniqueIds = after.Where(pair => pair.Key.EndsWith("UniqueId")).ToList();
        Assert.Distinct(uniqueIds.Select(pair => pair.Value));
        Assert.All(uniqueIds, pair => Assert.Equal(36, pair.Value!.Length));
        var newGame = FilledSave.Flatten(new CorePersistenceV17Model(SandboxSaves.Now, UserIdUtils.EncryptedDeviceId));
        Assert.All(version < 12 ? after.Except(uniqueIds) : after, pair => Assert.Equal(Expected(pair.Key), pair.Value));

        // The order of the rules matters: the first two cover paths that the old save may also
        // hold, so they must come before the rule that keeps old values. A path new to the save
        // falls back to a new game's value, with [1] read as [0] because an item there stands for
        // all, or to 0.
        string? Expected(string path)
        {
            if (path == "inventory.ascendite" && version is >= 8 and <= 10) return $"{BigInteger.Parse(before[path]!) * 31527859}";
            if (path.StartsWith("stage.burningCooldown") && version <= 14) return newGame[path];
            if (before.TryGetValue(path, out var kept)) return kept;
            if (path.EndsWith("].usedAscendite") && version >= 8) return $"{PriceOfAscensions(FilledSave.AscendLevel)}";
            return newGame.GetValueOrDefault(Regex.Replace(path, @"\[\d+\]", "[0]"), "0");
        }
    }

    /// <summary>
    /// The neighbours 20 and 21, 35 and 36, and 45 and 46 pin the levels at which the factor
    /// changes. At level 20, 10 becomes 390.
    /// </summary>
    [Theory]
    [InlineData(20, 39)]
    [InlineData(21, 299)]
    [InlineData(30, 2499)]
    [InlineData(35, 22999)]
    [InlineData(36, 234232)]
    [InlineData(45, 2607437)]
    [InlineData(46, 31527859)]
    public void AscenditeIsScaledByTheHighestLevel(int maxVorlanLevel, int factor)
    {
        var old = (CorePersistenceV10Model)FilledSave.OfVersion(10);
        old = old with { inventory = new([], [10]), statistics = old.statistics with { maxVorlanLevel = maxVorlanLevel } };

        Assert.Equal(10 * factor, new BigInteger(old.Upgrade().inventory.ascendite));
    }

    [Theory]
    [InlineData("vorlan66", 9, 7)]
    [InlineData("vorlan66", 7, 7)]
    [InlineData("vorlan67", 9, 6)]
    [InlineData("vorlan68", 9, 4)]
    [InlineData("vorlan69", 9, 3)]
    [InlineData("vorlan70", 9, 2)]
    [InlineData("vorlan71", 9, 9)]
    public void AscensionsPastTheirCapAreCutBackWhereverTheVorlanIs(string kind, int level, int repaired)
    {
        var old = (CorePersistenceV12Model)FilledSave.OfVersion(12);
        old.vorlan.vorlanItems[1] = new() { vorlanId = kind, ascendLevel = level };
        old.dungeon.dungeonVorlen[1] = new() { vorlanId = kind, ascendLevel = level };
        old.mine.floors[1].mineVorlen[1] = new() { vorlanId = kind, ascendLevel = level };

        var next = old.Upgrade();

        Assert.Equal(repaired, next.vorlan.vorlanItems[1].ascendLevel);
        Assert.Equal(repaired, next.dungeon.dungeonVorlen[1].ascendLevel);
        Assert.Equal(repaired, next.mine.floors[1].mineVorlen[1].ascendLevel);
        Assert.Equal(level, old.vorlan.vorlanItems[1].ascendLevel);
        // A level within its cap logs nothing. For vorlan67 at 9, three warnings are expected, in
        // the order vorlan, dungeon, mine, all ending in 9 - 6.
        string[] places = level > repaired ? ["", "dungeon ", "mine "] : [];
        Assert.Equal(places.Select(place => $"[Warning] v12 bug {place}vorlan: {kind} - {level} - {repaired}"), _box.Logged);
    }

    [Fact]
    public void TheOldestSaveLoadsAndIsWrittenBackAsTheCurrentVersion()
    {
        var old = (CorePersistenceV1Model)FilledSave.OfVersion(1);
        SaveFileStore.Save(old, "Core");

        Assert.True(SaveLoadManager.Instance.Load());
        // Saving has to follow the load, since the file still holds version 1 until then.
        SaveLoadManager.Instance.SaveCore();

        Assert.Equal(new BigInteger(old.inventory.gold), InventoryPersistenceManager.Instance.Gold);
        Assert.Equal(old.inventory.gold, _box.ReadSave().inventory.gold);
    }

    [Fact]
    public void AKindThatTheContentLacksFailsTheLoad()
    {
        var old = (CorePersistenceV16Model)FilledSave.OfVersion(16);
        old.vorlan.vorlanItems[0] = new() { vorlanId = "nobody" };
        SaveFileStore.Save(old with { deviceId = UserIdUtils.EncryptedDeviceId, userId = null }, "Core");

        Assert.False(SaveLoadManager.Instance.Load());
        // A false result alone would not tell what stopped the load, so the log must name the
        // kind.
        Assert.Contains(_box.Logged, line => line.Contains("Unknown vorlan: nobody"));
    }

    /// <summary>
    /// Adds the prices at levels 0 to levels - 1, so 3 levels cost the prices at 0, 1 and 2.
    /// </summary>
    private static BigInteger PriceOfAscensions(int levels)
    {
        var kind = VorlanDataManager.Instance.FindVorlan(FilledSave.VorlanId)!;
        return Enumerable.Range(0, levels).Sum(level => kind.GetAscendPrice(level)!.Number);
    }
}
