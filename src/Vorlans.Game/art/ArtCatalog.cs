namespace Art;

/// <summary>Finds the pictures that content names by key, such as "fighter/12/idle" or "icon/relic/AfkGold".</summary>
public static class ArtCatalog
{
    /// <summary>A key's first segment names its family, which is handed the other segments.</summary>
    private static readonly Dictionary<string, Func<string[], IReadOnlyList<Sprite>?>> Families = new()
    {
        ["fighter"] = FighterArt.Find,
        ["boss"] = BossArt.Find,
        ["dungeon"] = DungeonArt.Find,
        ["mine"] = MineArt.Find,
        ["icon"] = Icons.Find,
        ["monster"] = MonsterArt.Find,
    };

    /// <exception cref="KeyNotFoundException">No picture has this key.</exception>
    public static IReadOnlyList<Sprite> Frames(string key)
    {
        var segments = key.Split('/');
        return Families.GetValueOrDefault(segments[0])?.Invoke(segments[1..])
            ?? throw new KeyNotFoundException($"There is no picture \"{key}\".");
    }

    /// <summary>A still picture, or the first frame of a moving one.</summary>
    public static Sprite Sprite(string key) => Frames(key)[0];
}
