using Enums;

namespace Content;

/// <summary>The weights are chances out of 1; what they leave over is the chance of a blank.</summary>
public sealed record DungeonRewardTableSo(IReadOnlyList<DungeonRewardTableSo.RewardTableItem> rewardTable)
{
    public sealed record RewardTableItem(RelicType relicType, int count, float weight);
}
