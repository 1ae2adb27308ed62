namespace Platform;

/// <summary>A signed-in user. Not a record, which would print the id: that is a credential.</summary>
public sealed class AuthUser(string userId)
{
    public string UserId { get; } = userId;
}
