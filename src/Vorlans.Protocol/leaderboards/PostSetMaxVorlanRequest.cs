/*
 * Reports the highest vorlan level as a plain integer.
 */
namespace Network.Requests;

public sealed record PostSetMaxVorlanRequest(int maxVorlanLevel);
