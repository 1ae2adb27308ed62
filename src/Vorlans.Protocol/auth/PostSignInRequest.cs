using System.Text.Json.Serialization;
using Enums;

namespace Network.Requests;

/// <summary>Signs in to a local account. A name that the provider does not know yet becomes a new account.</summary>
[method: JsonConstructor]
public sealed record PostSignInRequest(string provider, string name, string password)
{
    public PostSignInRequest(SignInProvider provider, string name, string password)
        : this(Wire.Name(provider), name, password)
    {
    }

    // A record prints its members, and the password must never reach a log.
    public override string ToString() => nameof(PostSignInRequest);
}
