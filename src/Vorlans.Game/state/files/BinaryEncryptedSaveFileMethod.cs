/*
 * Serializes a record into memory and encrypts that into the save file; loading runs the two steps
 * backwards, with the inherited cipher and key.
 */
using System.Security.Cryptography;
using Persistence.Nrbf;
using Tools;

namespace Persistence.Files;

/// <summary>A save file is the cipher text of one MS-NRBF stream, with no header.</summary>
public sealed class BinaryEncryptedSaveFileMethod(string key, string saltText)
    : SaveLoadManagerEncrypter(key, saltText), ISaveFileMethod
{
    public void Save(object objectToSave, Stream saveFile)
    {
        using var plain = new MemoryStream();
        NrbfWriter.Write(objectToSave, plain);
        // Writing leaves the position at the end, and the cipher reads from there on, so without
        // this it would encrypt no data.
        plain.Position = 0;
        Encrypt(plain, saveFile, Key);
    }

    public object? Load(Type objectType, Stream saveFile)
    {
        using var plain = new MemoryStream();
        try
        {
            Decrypt(saveFile, plain, Key);
        }
        catch (CryptographicException error)
        {
            LogUtils.LogError("[SaveFileStore] Encryption key error: " + error.Message);
            // Only a failed decryption becomes null; an exception from the reader below reaches
            // the caller.
            return null;
        }

        plain.Position = 0;
        return NrbfReader.Read(plain);
    }
}
