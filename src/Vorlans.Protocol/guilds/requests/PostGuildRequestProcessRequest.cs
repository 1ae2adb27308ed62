/*
 * Accepts or declines a request to join, identified by user code.
 */
namespace Network.Requests;

public sealed record PostGuildRequestProcessRequest(string targetUserCode, bool accept);
