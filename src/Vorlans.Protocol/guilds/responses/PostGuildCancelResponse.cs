/*
 * Answers a guild cancellation and adds nothing to the base response.
 */
namespace Network.Responses;

public sealed record PostGuildCancelResponse : AbstractResponse;
