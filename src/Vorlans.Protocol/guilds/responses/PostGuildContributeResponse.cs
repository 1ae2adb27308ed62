/*
 * Answers a contribution with the same fields as GetMyGuildResponse, by inheritance.
 */
namespace Network.Responses;

public sealed record PostGuildContributeResponse : GetMyGuildResponse;
