namespace Network.Responses;

public sealed record GetAccountLinkResponse : AbstractResponse
{
    /// <summary>Empty for an account that has no profile yet.</summary>
    public string nickname { get; init; } = "";
}
