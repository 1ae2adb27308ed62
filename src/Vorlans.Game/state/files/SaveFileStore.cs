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

    /// <summary>Writes a record as the game's saves are written, with its digest and the copy before it.</summary>
    public static void Save(object? saveObject, string fileName, string folderName = DefaultFolderName)
    {
        var content = Encrypt(saveObject);
        SaveWriter.WriteNow(PathOf(fileName, folderName), content);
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

    /// <summary>Stores bytes that are encrypted already, whole or not at all, and keeps no previous copy and no digest.</summary>
    public static void SetData(byte[] data, string fileName, string folderName = DefaultFolderName)
    {
        Directory.CreateDirectory(DetermineSavePath(folderName));
        var path = PathOf(fileName, folderName);
        SaveWriter.Forget(path);
        AtomicFile.Write(path, data);
    }

    /// <summary>Puts a sound copy of one file in the place of another, with a digest of its own.</summary>
    public static void Restore(string fromFileName, string toFileName, string folderName = DefaultFolderName)
    {
        var path = PathOf(toFileName, folderName);
        SaveWriter.Forget(path);
        Put(path, GetData(fromFileName, folderName), replaced: null);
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

    /// <summary>
    /// Writes a file and its digest, the digest first. Until the file is renamed into place, the digest names both the new
    /// content and <paramref name="replaced"/>, the digest of the content there now, so that either agrees with it.
    /// </summary>
    internal static void Put(string path, byte[] content, string? replaced)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(SaveDigest.PathOf(path), SaveDigest.Text(content, replaced));
        AtomicFile.Write(path, content);
    }

    public static void Copy(string fromFileName, string toFileName, string folderName = DefaultFolderName) =>
        SetData(GetData(fromFileName, folderName), toFileName, folderName);

    public static bool IsFileNotExists(string fileName, string folderName = DefaultFolderName) =>
        !File.Exists(PathOf(fileName, folderName));

    /// <summary>Deletes a file and its digest.</summary>
    public static void DeleteSave(string fileName, string folderName = DefaultFolderName)
    {
        var path = PathOf(fileName, folderName);
        SaveWriter.Forget(path);
        if (File.Exists(path)) File.Delete(path);
        if (File.Exists(SaveDigest.PathOf(path))) File.Delete(SaveDigest.PathOf(path));
    }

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
        DetermineSavePath(folderName) + DetermineSaveFileName(fileName);
}
