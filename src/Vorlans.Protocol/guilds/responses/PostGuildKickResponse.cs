/*
 * Answers a member's removal and adds nothing to the base response.
 */
namespace Network.Responses;

public sealed record PostGuildKickResponse : AbstractResponse;
