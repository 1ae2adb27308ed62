using System.Security.Cryptography;
using System.Text;
using Managers;
using Persistence.Files;
using Platform;

namespace Tools;

/// <summary>Who this device is: its identifier, the encrypted form that names a guest, and the public user code.</summary>
public static class UserIdUtils
{
    // This much of an id is public: the user code is made of it.
    private const int PublicLength = 6;

    private static string? _deviceId;
    private static string? _encryptedDeviceId;

    /// <summary>A new device identifier that the data folder does not hold yet.</summary>
    private static bool _isUnkept;

    public static string DeviceId => _deviceId ?? throw NotInitialized();

    public static string EncryptedDeviceId => _encryptedDeviceId ?? throw NotInitialized();

    /// <summary>
    /// Reads the device identifier, or makes one. A new one is kept at once in a folder without saves; beside saves, whose
    /// owner it no longer names, it waits for <see cref="KeepDeviceId"/>, so that the player can put the old one back.
    /// </summary>
    public static void Initialize()
    {
        _deviceId = DeviceIdentifier.Of(Services.Settings.DataFolder, out var isKept);
        _encryptedDeviceId = Encrypt(_deviceId);
        _isUnkept = !isKept;
        if (_isUnkept && !HasSaves()) KeepDeviceId();
    }

    /// <summary>Keeps a new device identifier in the data folder, as a game is now played under it.</summary>
    public static void KeepDeviceId()
    {
        try
        {
            KeepDeviceIdBeforeSaving();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogUtils.LogError($"The device identifier cannot be kept: {error.Message}");
        }
    }

    /// <summary>
    /// Keeps a new device identifier before a save is written under it, so that no crash can leave a save that the next
    /// start, with an identifier made anew, takes for another device's. What goes wrong is thrown.
    /// </summary>
    public static void KeepDeviceIdBeforeSaving()
    {
        if (!_isUnkept || _deviceId is null) return;
        DeviceIdentifier.Keep(Services.Settings.DataFolder, _deviceId);
        _isUnkept = false;
    }

    /// <summary>Where the device identifier is kept.</summary>
    public static string DeviceIdPath => DeviceIdentifier.PathIn(Services.Settings.DataFolder);

    internal static void Reset()
    {
        _deviceId = _encryptedDeviceId = null;
        _isUnkept = false;
    }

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

    private static bool HasSaves()
    {
        var folder = SaveFileStore.DetermineSavePath(SaveLoadManager.SaveFolderName);
        return Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any();
    }

    private static InvalidOperationException NotInitialized() => new("id utils not initialized!");
}
