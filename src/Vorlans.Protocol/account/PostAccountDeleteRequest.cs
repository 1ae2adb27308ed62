/*
 * Asks for an account's deletion and carries the nickname along.
 */
namespace Network.Requests;

public sealed record PostAccountDeleteRequest(string nickname);
