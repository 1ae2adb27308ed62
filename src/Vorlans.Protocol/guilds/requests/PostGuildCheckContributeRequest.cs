/*
 * Carries a hash for checking a guild contribution.
 */
namespace Network.Requests;

public sealed record PostGuildCheckContributeRequest(string hash);
