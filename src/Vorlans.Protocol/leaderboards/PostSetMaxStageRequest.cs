/*
 * Reports the player's highest stage, given as text.
 */
namespace Network.Requests;

public sealed record PostSetMaxStageRequest(string maxStage);
