/*
 * Request body with a single key, stageId, that names the stage concerned.
 */
namespace Network.Requests;

public sealed record PostUseStageBoosterRequest(string stageId);
