namespace Server;

/// <summary>What a route expects in the Authorization header.</summary>
internal enum Access
{
    Anyone,

    /// <summary>An encrypted device identifier, or a user id that this server issued.</summary>
    GuestOrUser,

    /// <summary>A user id that this server issued.</summary>
    User,
}
