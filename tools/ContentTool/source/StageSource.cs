using System.Numerics;
using Enums;

namespace ContentTool;

public sealed record StageSource(
    string Theme,
    double[] MonsterLevels,
    double[] AscendMonsterLevels,
    List<SacrificePassiveType> Passives,
    List<Vector2> Path,
    List<StageSource.Seat> Seats)
{
    public float PathLength => Path.Zip(Path.Skip(1), Vector2.Distance).Sum();

    public sealed record Seat(Vector2 Position, bool IsFlipped);
}
