/*
 * Finds dungeons by stage number, giving null for an unlisted stage, and takes the last row as the
 * last dungeon.
 */
using Content;
using Tools;

namespace Managers.Data;

public sealed class DungeonDataManager : PersistentSingleton<DungeonDataManager>
{
    private readonly IReadOnlyList<DungeonSo> _dungeonData = GameContent.Current.Dungeons;

    public DungeonSo? FindDungeonSo(int stage) => _dungeonData.FirstOrDefault(dungeon => dungeon.stage == stage);

    public DungeonSo GetLastDungeonSo() => _dungeonData[^1];
}
