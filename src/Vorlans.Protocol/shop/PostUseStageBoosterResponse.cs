/*
 * Answer record with one stage id, which starts as empty text instead of null.
 */
namespace Network.Responses;

public sealed record PostUseStageBoosterResponse : AbstractResponse
{
    public string stageId { get; init; } = "";
}
