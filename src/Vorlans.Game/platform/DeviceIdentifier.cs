using System.Security.Cryptography;
using System.Text;

namespace Platform;

/// <summary>A desktop has no identifier to offer, so the data folder stands for the device.</summary>
public static class DeviceIdentifier
{
    /// <summary>The identifier kept in the folder; a random one is made the first time.</summary>
    public static string Of(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "device-id");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept) return kept;

        var made = RandomNumberGenerator.GetHexString(32, lowercase: true);
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(made));
        return made;
    }
}
