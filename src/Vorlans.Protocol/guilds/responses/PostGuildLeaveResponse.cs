/*
 * Answers a departure and adds nothing to the base response.
 */
namespace Network.Responses;

public sealed record PostGuildLeaveResponse : AbstractResponse;
