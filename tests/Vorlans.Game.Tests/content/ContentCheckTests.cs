/*
 * Checks that faulty content is refused with a message that leads to the fault, and that prepared
 * files follow their sources. Each test edits one value in its own ContentCopy, which is disposed
 * at the end, so the tests cannot disturb one another. Loading reads the prepared tables and
 * texts, while ContentFolder compares them with the sources in Check and rebuilds them in Prepare.
 */
using Content;
using ContentTool;

namespace Tests.Tables;

public class ContentCheckTests
{
    /// <summary>
    /// The inner quotes belong to the value, because Set is given raw JSON and large numbers are
    /// written as strings.
    /// </summary>
    private const string Huge = "\"10000000000000000000000000000000000000000000000000000000000\"";

    /// <summary>
    /// Places count from 0 while messages use the records' own numbers: 1/levelData/4 is level 5 of
    /// stage2. Faults in a value's meaning are reported by record id, but a wrong type or an
    /// unknown or missing field is reported by its JSON path.
    /// </summary>
    [Theory]
    [InlineData("stages", "1/levelData/4/monsterData/0/monsterIdx", "3", "stage2: level 5: a monsterIdx does not resolve")]
    [InlineData("stages", "1/stageName", "\"nowhere\"", "stage2: the text \"nowhere\" does not resolve")]
    [InlineData("stages", "1/seats/0/id", "\"stage1-seat1\"", "stage1-seat1: the id is a duplicate")]
    [InlineData("stages", "0/seats/2/position", "[900, 0]", "stage1: stage1-seat3: the path is out of reach")]
    [InlineData("stages", "9/levelData/98/maxGoldPerSecond", Huge, "stage10: level 99: MaxGoldPerSecond could reach 10^64")]
    [InlineData("mine-floors", "0/floorId", "\"cellar\"", "floor1-1: the id does not resolve")]
    [InlineData("vorlans", "6/price", "\"0120\"", "vorlan7: price \"0120\" is not a canonical number")]
    [InlineData("vorlans", "6/attackDamage", "\"1e5\"", "vorlan7: attackDamage \"1e5\" is not a canonical number")]
    [InlineData("vorlans", "6/price", "\"200\"", "vorlan7: price fails to rise")]
    [InlineData("vorlans", "6/combatPower", "\"25\"", "vorlan7: CombatPower fails to rise")]
    [InlineData("vorlans", "99/attackSpeed", "3.8", "vorlan100: a frame is shorter than 1/60 s while burning")]
    [InlineData("vorlans", "0/attackDamage", "\"9\"", "vorlan1: its damage is too small for the mine and the dungeon")]
    [InlineData("vorlans", "2/vorlanType", "\"Knight\"", "$.rows[2].vorlanType")]
    [InlineData("vorlans", "2/weapon", "null", "$.rows[2].weapon")]
    [InlineData("vorlans", "2/prize", "1", "$.rows[2]: \"prize\" is unknown")]
    [InlineData("vorlans", "2/weapon", "{}", "$.rows[2].weapon: \"kind\" is missing")]
    [InlineData("vorlans", "2/level", "\"three\"", "$.rows[2].level")]
    [InlineData("daily-quests", "0/detailItems/19/toLevel", "99", "Kill: level 100 has no quest goal")]
    [InlineData("dungeons", "0/boss/health", "\"99\"", "boss1: it is too small to pay ascendite")]
    public void BrokenContentIsRefusedByFileAndRecord(string table, string place, string json, string fault)
    {
        using var copy = new ContentCopy();
        copy.Set($"prepared/{table}.json", $"rows/{place}", json);

        var failure = Assert.Throws<ContentException>(() => GameContent.Load(copy.Root));

        // The table name is part of the expected text, so a right message about the wrong file
        // still fails.
        Assert.Contains($"{table}.json: {fault}", failure.Message);
    }

    [Theory]
    [InlineData("""{ "en": "Hello" }""", "the text is missing in \"ko\"")]
    [InlineData("""{ "en": "$0 of $1", "ko": "$0 중" }""", "its languages have different \"$0\" markers")]
    public void ATextMustSayTheSameInBothLanguages(string json, string fault)
    {
        using var copy = new ContentCopy();
        // Texts are stored directly under their key, so this path has no rows part.
        copy.Set("text/content.json", "greeting", json);

        var failure = Assert.Throws<ContentException>(() => GameContent.Load(copy.Root));

        // The whole message is compared, so a second fault reported along with this one would fail
        // the test.
        Assert.Equal($"content.json: greeting: {fault}", failure.Message);
    }

    [Fact]
    public void AChangedSourceIsStaleUntilItIsPrepared()
    {
        using var copy = new ContentCopy();
        var folder = new ContentFolder(copy.Root);
        // The untouched copy has to pass first. Otherwise the later failure could not be put down
        // to the changed value.
        folder.Check();

        copy.Set("source/relics.json", "relics/0/startValue", "77");
        Assert.StartsWith("relics.json: it is stale", Assert.Throws<ContentException>(folder.Check).Message);

        folder.Prepare();
        folder.Check();
        // The 77 was written only to the source, so reading it here proves that Prepare carried it
        // into the files that loading uses.
        Assert.Equal(77, GameContent.Load(copy.Root).Relics[0].startValue);
    }

    [Fact]
    public void ABrokenSourceLeavesThePreparedFilesAlone()
    {
        using var copy = new ContentCopy();
        copy.Set("source/pace.json", "damageGrowth", "0.9");

        Assert.Throws<ContentException>(new ContentFolder(copy.Root).Prepare);
        // There is no assertion because Load throws on bad content: returning at all shows that
        // the failed Prepare left usable files.
        GameContent.Load(copy.Root);
    }
}
