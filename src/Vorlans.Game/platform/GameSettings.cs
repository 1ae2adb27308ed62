using System.Text;
using Network;

namespace Platform;

/// <summary>What the game is told from outside at start.</summary>
public sealed record GameSettings
{
    private const int IdentityKeyLength = 16;

    /// <summary>Holds the saves, the preferences, the device identifier and the logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the backend answers. Empty asks the host to run one itself and fill this in.</summary>
    public required string BackendUrl { get; init; }

    /// <summary>The server that the host runs for the game, or null where the game plays on another.</summary>
    public IBuiltInServer? BuiltInServer { get; init; }

    public required string BackupToken { get; init; }

    /// <summary>With <see cref="SaveSalt"/>, the key of every save: a save written under other values cannot be read.</summary>
    public required string SavePassPhrase { get; init; }

    public required string SaveSalt { get; init; }

    /// <summary>Encrypts the device identifier, and so decides who a guest is to the backend.</summary>
    public required string IdentityKey { get; init; }

    /// <summary>Gathers the settings from a lookup by key, such as "Save:Salt".</summary>
    /// <exception cref="FormatException">A setting is missing or unusable; the message names it.</exception>
    public static GameSettings Read(Func<string, string?> lookUp)
    {
        var folder = lookUp("DataFolder");
        return new GameSettings
        {
            DataFolder = Path.GetFullPath(string.IsNullOrWhiteSpace(folder) ? DefaultDataFolder : folder),
            BackendUrl = Checked("Backend:Url", "must be empty, an https address or a loopback one",
                url => url == "" || BackendAddress.IsTrusted(url)),
            BackupToken = Filled("Backup:Token"),
            SavePassPhrase = Filled("Save:PassPhrase"),
            SaveSalt = Filled("Save:Salt"),
            IdentityKey = Checked("Identity:Key", $"must be {IdentityKeyLength} ASCII characters",
                key => key.Length == IdentityKeyLength && Ascii.IsValid(key)),
        };

        string Filled(string key) => Checked(key, "must not be empty", value => value != "");

        string Checked(string key, string rule, Func<string, bool> isValid)
        {
            var value = lookUp(key) ?? "";
            return isValid(value) ? value : throw new FormatException($"The setting {key} {rule}.");
        }
    }

    /// <summary>Leaves the secrets out, which a record would print.</summary>
    public override string ToString() => $"{nameof(GameSettings)} of {DataFolder}";

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorlans");
}
