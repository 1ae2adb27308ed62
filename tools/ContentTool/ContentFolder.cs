/*
 * Turns the source files of the game's content into the prepared ones, or checks that the two
 * still agree. Find locates the folder, and then Prepare writes or Check compares. Both go through
 * Build, which reads the source afresh and draws the tables from one shared Economy, and both get
 * the files' text from PreparedText, so a difference means that the source or the tool has
 * changed.
 */
using Content;

namespace ContentTool;

/// <summary>A folder that holds source/, prepared/ and text/.</summary>
public sealed class ContentFolder(string root)
{
    public string Root => root;

    private string Source => Path.Combine(root, "source");

    private string Prepared => Path.Combine(root, ContentFiles.PreparedFolder);

    /// <summary>The content folder of the repository that a directory lies in.</summary>
    public static ContentFolder Find(string directory)
    {
        // From /repo/tools it tries /repo/tools/content, then /repo/content, and so on until the
        // root, whose parent is null.
        for (var above = new DirectoryInfo(directory); above is not null; above = above.Parent)
        {
            var folder = new ContentFolder(Path.Combine(above.FullName, "content"));
            // A folder named content does not count unless it has a source folder in it.
            if (Directory.Exists(folder.Source))
                return folder;
        }

        throw new ContentException($"There is no content/source in or above {directory}.");
    }

    /// <summary>Writes the prepared files, unless the content that they would hold is invalid.</summary>
    public void Prepare()
    {
        var content = Build();
        // This comes before the first write, so that invalid content leaves the earlier prepared
        // files as they were.
        ContentCheck.Require(content, TextCheck.Run(root));
        Directory.CreateDirectory(Prepared);
        foreach (var (file, text) in PreparedText.Of(content))
            File.WriteAllText(Path.Combine(Prepared, file), text);
    }

    /// <exception cref="ContentException">The prepared files are invalid, or not what the source makes.</exception>
    public void Check()
    {
        GameContent.Load(root);
        // The texts are compared character by character, so even a changed line ending makes a
        // file stale. All stale files are gathered first and reported in one exception.
        var stale = PreparedText.Of(Build())
            .Where(made => File.ReadAllText(Path.Combine(Prepared, made.File)) != made.Text)
            .Select(made => $"{made.File}: it is stale; run \"{PreparedText.Command}\"")
            .ToList();
        if (stale.Count > 0)
            throw new ContentException(string.Join('\n', stale));
    }

    private GameContent Build()
    {
        // The economy comes first because most tables take their numbers from it; the stages must
        // likewise exist before the goals, which are given them.
        var economy = new Economy(Read<PaceSource>("pace.json"));
        var rules = Read<StageRulesSource>("stage-rules.json");
        var relics = Read<RelicsSource>("relics.json");
        var modes = Read<SideModesSource>("side-modes.json");
        var changeLog = Read<ChangeLogSource>("change-log.json");

        var vorlans = new VorlanTables(economy, Read<VorlansSource>("vorlans.json"), rules.Sacrifice);
        var stages = new StageTables(economy, rules, Read<StageSource[]>("stages.json"));
        var goals = new GoalTables(economy, Read<GoalsSource>("goals.json"), stages, modes.Dungeon);

        return new GameContent(
            vorlans.Kinds(),
            vorlans.Types(),
            stages.Stages(),
            StageTables.Passives(),
            RelicTables.Relics(relics),
            RelicTables.Upgrades(economy, relics.Upgrades),
            goals.Achievements(),
            goals.DailyQuests(),
            SideModeTables.Dungeons(economy, modes.Dungeon, relics),
            SideModeTables.MineFloors(economy, modes.Mine),
            SideModeTables.GuildSkills(modes.Guild),
            SideModeTables.Guild(economy, modes.Guild),
            new ChangeLogSo(changeLog.VersionName, string.Join('\n', changeLog.Korean), string.Join('\n', changeLog.English)));
    }

    private T Read<T>(string file) => ContentFiles.ReadRecord<T>(Path.Combine(Source, file));
}
