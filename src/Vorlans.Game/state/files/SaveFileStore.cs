using Exceptions;
using Platform;
using Tools;

namespace Persistence.Files;

/// <summary>Keeps records as encrypted files in the data folder, each with the copy that it last replaced.</summary>
public static class SaveFileStore
{
    private const string BaseFolderName = "/Data/";
    private const string DefaultFolderName = "Save";

    private static ISaveFileMethod? _saveLoadMethod;

    public static ISaveFileMethod saveLoadMethod =>
        _saveLoadMethod ??= new BinaryEncryptedSaveFileMethod(Services.Settings.SavePassPhrase, Services.Settings.SaveSalt);

    public static string DetermineSavePath(string folderName = DefaultFolderName) =>
        Services.Settings.DataFolder + BaseFolderName + folderName + "/";

    public static string DetermineSaveFileName(string fileName) => fileName;

    public static string DetermineOldSaveFileName(string fileName) => fileName + "_old";

    public static string DetermineBackupSaveFileName(string fileName) => fileName + "_backup";

    public static string DetermineUserSaveFileName(string fileName, string userId)
    {
        if (userId.Contains('\\') || userId.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            throw new ArgumentException("The user id cannot be part of a file name.", nameof(userId));
        return fileName + "_" + userId;
    }

    public static void Save(object? saveObject, string fileName, string folderName = DefaultFolderName)
    {
        Store(Encrypt(saveObject), fileName, folderName);
    }

    /// <summary>The record in the file; null when the file is missing or cannot be decrypted. Other damage throws.</summary>
    public static object? Load(Type objectType, string fileName, string folderName = DefaultFolderName)
    {
        if (IsFileNotExists(fileName, folderName)) return null;

        var path = PathOf(fileName, folderName);
        if (new FileInfo(path).Length == 0)
        {
            LogUtils.LogError("save file corrupted! trying to restore..");
            Copy(fileName, DetermineBackupSaveFileName(fileName), folderName);
            Copy(DetermineOldSaveFileName(fileName), fileName, folderName);
        }

        using var file = File.OpenRead(path);
        return saveLoadMethod.Load(objectType, file);
    }

    /// <summary>The file as it is stored, still encrypted.</summary>
    public static byte[] GetData(string fileName, string folderName = DefaultFolderName) =>
        File.ReadAllBytes(PathOf(fileName, folderName));

    public static Task<byte[]> GetDataAsync(string fileName, string folderName = DefaultFolderName) =>
        File.ReadAllBytesAsync(PathOf(fileName, folderName));

    /// <summary>Stores bytes that are encrypted already, whole or not at all, and keeps no previous copy.</summary>
    public static void SetData(byte[] data, string fileName, string folderName = DefaultFolderName)
    {
        Directory.CreateDirectory(DetermineSavePath(folderName));
        AtomicFile.Write(PathOf(fileName, folderName), data);
    }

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

    /// <summary>Writes a file made by <see cref="Encrypt"/>, and keeps the one that it replaces as the "_old" copy.</summary>
    public static void Store(byte[] content, string fileName, string folderName = DefaultFolderName)
    {
        try
        {
            if (!IsFileNotExists(fileName, folderName)) Copy(fileName, DetermineOldSaveFileName(fileName), folderName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogUtils.LogWarning("IOException during copying save file: " + SaveLog.Mask(error.Message));
        }
        SetData(content, fileName, folderName);
    }

    public static void Copy(string fromFileName, string toFileName, string folderName = DefaultFolderName) =>
        SetData(GetData(fromFileName, folderName), toFileName, folderName);

    public static bool IsFileNotExists(string fileName, string folderName = DefaultFolderName) =>
        !File.Exists(PathOf(fileName, folderName));

    public static void DeleteSave(string fileName, string folderName = DefaultFolderName)
    {
        if (!IsFileNotExists(fileName, folderName)) File.Delete(PathOf(fileName, folderName));
    }

    public static void DeleteSaveFolder(string folderName = DefaultFolderName)
    {
        SaveWriter.Finish();
        var folder = new DirectoryInfo(DetermineSavePath(folderName));
        if (!folder.Exists) return;

        foreach (var file in folder.GetFiles("*", SearchOption.AllDirectories)) file.Attributes = FileAttributes.Normal;
        folder.Delete(recursive: true);
    }

    /// <summary>Forgets the cipher, so that the next use takes it from the settings again.</summary>
    internal static void Reset()
    {
        SaveWriter.Finish();
        _saveLoadMethod = null;
    }

    /// <summary>Every file operation of the store comes here first, and so after the saves that are being written.</summary>
    private static string PathOf(string fileName, string folderName)
    {
        SaveWriter.Finish();
        return DetermineSavePath(folderName) + DetermineSaveFileName(fileName);
    }
}
