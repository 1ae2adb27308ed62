using Content;
using Managers;
using Managers.Persistence;

namespace Tests.Dungeon;

internal static class DungeonProgress
{
    /// <summary>How long the party needs, without burning, for all the damage that the run has dealt.</summary>
    public static int SecondsFought
    {
        get
        {
            var run = DungeonPersistenceManager.Instance.dungeonData;
            var dealt = GameContent.Current.Dungeons.Take(run.stage - 1).Aggregate(
                run.dealtDamage, (sum, dungeon) => sum + dungeon.boss.health.Number);
            return (int)(dealt / DungeonManager.Instance.DamagePerHalfSecond / DungeonManager.TicksPerSecond);
        }
    }
}
