/*
 * Carries a hash for making a guild contribution.
 */
namespace Network.Requests;

public sealed record PostGuildContributeRequest(string hash);
