using Managers;
using Persistence.Files;

namespace Testing;

/// <summary>Reads the records in the save folder as they are stored, with no check and no repair.</summary>
public static class StoredFiles
{
    /// <summary>The record in a file of the save folder; null where it does not decrypt.</summary>
    public static object? Read(string fileName)
    {
        using var file = File.OpenRead(SaveFileStore.PathOf(fileName, SaveLoadManager.SaveFolderName));
        return SaveFileStore.saveLoadMethod.Load(typeof(object), file);
    }
}
