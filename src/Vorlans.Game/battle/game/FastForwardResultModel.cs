namespace Models;

/// <summary>What a fast forward paid. The dungeon stages are 0 when no run was under way.</summary>
public sealed record FastForwardResultModel(
    int seconds, BigInteger rewardGold, BigInteger rewardAscendite, int beforeDungeonStage, int afterDungeonStage);
