/*
 * Receives a request's failure; being contravariant, it accepts a base type's handler.
 */
namespace Network;

public delegate void OnErrorDelegate<in T>(T response);
