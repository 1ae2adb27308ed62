/*
 * Answers an account check with a flag about the device.
 */
namespace Network.Responses;

public sealed record GetAccountCheckResponse : AbstractResponse
{
    public bool isInvalidDevice { get; init; }
}
