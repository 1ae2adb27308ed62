using System.Buffers.Text;
using System.Security.Cryptography;

namespace Server;

/// <summary>The two things that may stand in an Authorization header, and how the server tells them apart.</summary>
internal static class Credentials
{
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int CipherBlockBytes = 16;
    private const int MaxDeviceIdLength = 192;

    /// <summary>190 random bits. Read as Base64 they are no whole number of cipher blocks, so none passes for a device.</summary>
    public static string NewUserId() => RandomNumberGenerator.GetString(LettersAndDigits, 32);

    /// <summary>An id that anyone may see, because it opens nothing.</summary>
    public static string NewPublicId() => RandomNumberGenerator.GetString(LettersAndDigits, 16);

    /// <summary>The server has no key for device identifiers, and knows one by its form: whole cipher blocks in Base64.</summary>
    public static bool IsDeviceId(string text) =>
        text.Length <= MaxDeviceIdLength && Base64.IsValid(text, out var bytes) && bytes > 0 && bytes % CipherBlockBytes == 0;

    public static void Demand(Call call, Access access)
    {
        if (access == Access.Anyone || (access == Access.GuestOrUser && IsDeviceId(call.Credential))) return;

        var isIssued = call.Db.ExecuteScalar<bool>("SELECT 1 FROM logins WHERE userId = @Credential", new { call.Credential });
        if (!isIssued) throw Refusal.Unauthorized();
    }
}
