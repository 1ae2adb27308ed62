/*
 * Describes one stage by its monster levels, passives, seats and a path whose length is the sum of
 * the straight lines between neighbouring points.
 */
using System.Numerics;
using Enums;

namespace ContentTool;

public sealed record StageSource(
    string Theme,
    double[] MonsterLevels,
    double[] AscendMonsterLevels,
    SacrificePassiveType[] Passives,
    Vector2[] Path,
    StageSource.Seat[] Seats)
{
    public float PathLength => Path.Zip(Path.Skip(1), Vector2.Distance).Sum();

    public sealed record Seat(Vector2 Position, bool IsFlipped);
}
