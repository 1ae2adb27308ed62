/*
 * Answer record with one count, which is 0 unless the body sets it.
 */
namespace Network.Responses;

public sealed record PostUseUnluckyResponse : AbstractResponse
{
    public int unluckyCount { get; init; }
}
