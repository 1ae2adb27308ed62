using System.Security.Cryptography;
using System.Text;
using Managers;
using Platform;

namespace Tools;

/// <summary>Who this device is: its identifier, the encrypted form that names a guest, and the public user code.</summary>
public static class UserIdUtils
{
    // This much of an id is public: the user code is made of it.
    private const int PublicLength = 6;

    private static string? _deviceId;
    private static string? _encryptedDeviceId;

    public static string DeviceId => _deviceId ?? throw NotInitialized();

    public static string EncryptedDeviceId => _encryptedDeviceId ?? throw NotInitialized();

    public static void Initialize()
    {
        _deviceId = DeviceIdentifier.Of(Services.Settings.DataFolder);
        _encryptedDeviceId = Encrypt(_deviceId);
    }

    internal static void Reset() => _deviceId = _encryptedDeviceId = null;

    /// <summary>The key doubles as the initialisation vector, so that a device has the same name at every start.</summary>
    public static string Encrypt(string plain)
    {
        var key = Encoding.UTF8.GetBytes(Services.Settings.IdentityKey);
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), iv: key));
    }

    public static string GenerateUserCode()
    {
        if (_encryptedDeviceId is null) return "";
        var code = Abbreviate(_encryptedDeviceId) + Abbreviate(AuthManager.Instance.GetUserId());
        return Utils.EncodeBase64(code).Replace('=', '#');
    }

    /// <summary>All that a log may show of a user id or an encrypted device identifier, since either is a credential.</summary>
    public static string Abbreviate(string? id) => id is null ? "" : id[..Math.Min(id.Length, PublicLength)];

    private static InvalidOperationException NotInitialized() => new("id utils not initialized!");
}
