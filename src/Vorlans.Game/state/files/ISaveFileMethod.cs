namespace Persistence.Files;

/// <summary>Turns a record into the content of a save file and back.</summary>
public interface ISaveFileMethod
{
    void Save(object objectToSave, Stream saveFile);

    /// <summary>The record in the file, whatever its type; null when the file cannot be decrypted.</summary>
    object? Load(Type objectType, Stream saveFile);
}
