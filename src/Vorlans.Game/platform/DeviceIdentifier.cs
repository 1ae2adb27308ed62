using System.Security.Cryptography;
using System.Text;

namespace Platform;

/// <summary>A desktop has no identifier to offer, so the data folder stands for the device.</summary>
public static class DeviceIdentifier
{
    private const string FileName = "device-id";

    /// <summary>The identifier kept in the folder, or else a new random one, which only <see cref="Keep"/> writes.</summary>
    /// <param name="isKept">Whether the identifier is the one in the folder.</param>
    public static string Of(string dataFolder, out bool isKept)
    {
        var path = PathIn(dataFolder);
        isKept = File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 };
        return isKept ? File.ReadAllText(path).Trim() : RandomNumberGenerator.GetHexString(32, lowercase: true);
    }

    /// <summary>Keeps a new identifier in the folder, so that the next start is the same device.</summary>
    public static void Keep(string dataFolder, string identifier) => AtomicFile.Write(PathIn(dataFolder), Encoding.UTF8.GetBytes(identifier));

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);
}
