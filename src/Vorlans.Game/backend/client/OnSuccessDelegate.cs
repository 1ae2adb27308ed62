/*
 * Receives a request's answer; a handler for a base type fits too.
 */
namespace Network;

public delegate void OnSuccessDelegate<in T>(T response);
