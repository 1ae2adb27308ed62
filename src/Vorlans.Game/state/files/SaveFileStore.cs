using Exceptions;
using Platform;
using Tools;

namespace Persistence.Files;

/// <summary>
/// Turns records into encrypted files in the data folder and names those files. What is written goes through
/// <see cref="SaveWriter"/>, which keeps each file's digest and the copy that it last replaced.
/// </summary>
public static class SaveFileStore
{
    private const string BaseFolderName = "/Data/";
    private const string DefaultFolderName = "Save";

    private static ISaveFileMethod? _saveLoadMethod;

    public static ISaveFileMethod saveLoadMethod =>
        _saveLoadMethod ??= new BinaryEncryptedSaveFileMethod(Services.Settings.SavePassPhrase, Services.Settings.SaveSalt);

    public static string DetermineSavePath(string folderName = DefaultFolderName) =>
        Services.Settings.DataFolder + BaseFolderName + folderName + "/";

    public static string DetermineOldSaveFileName(string fileName) => fileName + "_old";

    public static string DetermineBackupSaveFileName(string fileName) => fileName + "_backup";

    public static string DetermineUserSaveFileName(string fileName, string userId)
    {
        if (userId.Contains('\\') || userId.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            throw new ArgumentException("The user id cannot be part of a file name.", nameof(userId));
        return fileName + "_" + userId;
    }

    /// <summary>Writes a record as the game's saves are written, with its digest and the copy before it.</summary>
    public static void Save(object? saveObject, string fileName, string folderName = DefaultFolderName)
    {
        var content = Encrypt(saveObject);
        SaveWriter.WriteNow(PathOf(fileName, folderName), content);
    }

    /// <summary>The file as it is stored, still encrypted.</summary>
    public static byte[] GetData(string fileName, string folderName = DefaultFolderName) =>
        File.ReadAllBytes(PathOf(fileName, folderName));

    /// <summary>Stores bytes that are encrypted already, whole or not at all, and keeps no previous copy and no digest.</summary>
    public static void SetData(byte[] data, string fileName, string folderName = DefaultFolderName) =>
        SaveWriter.WriteAsReceived(PathOf(fileName, folderName), data);

    /// <summary>The file that <see cref="Save"/> would write.</summary>
    public static byte[] Encrypt(object? saveObject)
    {
        if (saveObject is null)
        {
            LogUtils.LogError("save object is null!");
            throw new PersistenceSaveException();
        }

        using var content = new MemoryStream();
        saveLoadMethod.Save(saveObject, content);
        return content.ToArray();
    }

    public static bool IsFileNotExists(string fileName, string folderName = DefaultFolderName) =>
        !File.Exists(PathOf(fileName, folderName));

    /// <summary>Deletes a file and its digest.</summary>
    public static void DeleteSave(string fileName, string folderName = DefaultFolderName) =>
        SaveWriter.Delete(PathOf(fileName, folderName));

    public static void DeleteSaveFolder(string folderName = DefaultFolderName)
    {
        SaveWriter.Reset();
        var folder = new DirectoryInfo(DetermineSavePath(folderName));
        if (!folder.Exists) return;

        foreach (var file in folder.GetFiles("*", SearchOption.AllDirectories)) file.Attributes = FileAttributes.Normal;
        folder.Delete(recursive: true);
    }

    /// <summary>Forgets the cipher, so that the next use takes it from the settings again.</summary>
    internal static void Reset()
    {
        SaveWriter.Reset();
        _saveLoadMethod = null;
    }

    /// <summary>The file of a name. A save on its way may not be there yet: see <see cref="SaveWriter.Finish"/>.</summary>
    public static string PathOf(string fileName, string folderName = DefaultFolderName) =>
        DetermineSavePath(folderName) + fileName;
}
