using Models;

namespace Content;

/// <param name="stage">From 1.</param>
/// <param name="background">Neighbouring stages share one; its key tells them apart.</param>
/// <param name="rewardCount">Rolls on the reward table for killing the boss.</param>
/// <param name="lootGoldOnBlank">Paid for each roll that wins no relic.</param>
public sealed record DungeonSo(
    int stage,
    SpriteKey background,
    DungeonBossSo boss,
    DungeonRewardTableSo rewardTable,
    int rewardCount,
    KoreanNumberModel lootGoldOnBlank);
