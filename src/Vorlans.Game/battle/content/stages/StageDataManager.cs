/*
 * Answers questions about stages from the loaded list, by id or by place in the row. The FindStage
 * methods give null when nothing matches; the other lookups of a single stage go through them and
 * throw instead.
 */
using Content;
using Models;
using Tools;

namespace Managers.Data;

public sealed class StageDataManager : PersistentSingleton<StageDataManager>
{
    /// <summary>In the order of the row.</summary>
    public IReadOnlyList<StageSo> stageData { get; } = GameContent.Current.Stages;

    public StageSo? FindStage(string stageId) => stageData.FirstOrDefault(stage => stage.id == stageId);

    public StageSo? FindStage(int stageLevel) => stageData.FirstOrDefault(stage => stage.stageLevel == stageLevel);

    public int GetLevel(string stageId) => GetStage(stageId).stageLevel;

    public string GetId(int stageLevel) => (FindStage(stageLevel) ?? throw ContentException.Missing("stage", stageLevel)).id;

    public KoreanNumberModel GetPrice(string stageId) => GetStage(stageId).price;

    /// <summary>
    /// A count of normal and ascend levels together, not the highest level number: 10 level records
    /// give 20, though their ascend levels run from 100 to 109.
    /// </summary>
    public int GetMaxLevel(string stageId) => GetStage(stageId).GetMaxLevel();

    public IReadOnlyList<StageSo.SacrificeData> GetSacrificeData(string stageId) => GetStage(stageId).sacrificeData;

    public IReadOnlyList<StageSo.SacrificePassiveData> GetSacrificePassiveData(string stageId) =>
        GetStage(stageId).sacrificePassiveData;

    public IEnumerable<string> GetAllStageIds() => stageData.Select(stage => stage.id);

    private StageSo GetStage(string stageId) => FindStage(stageId) ?? throw ContentException.Missing("stage", stageId);
}
