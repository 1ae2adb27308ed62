using Managers;
using Models.Persistence.Core;
using Persistence;
using Persistence.Files;
using Tools;

namespace Testing;

/// <summary>Gives a sandbox a loaded game without going through the start-up sequence.</summary>
public static class SandboxSaves
{
    /// <summary>Noon in UTC+9.</summary>
    public const long Now = 1_800_068_400;

    /// <summary>Brings the state managers to life with the clock set, and loads nothing.</summary>
    public static SaveLoadManager AddManagers(this Sandbox box)
    {
        UserIdUtils.Initialize();
        var stateManagers = typeof(PersistenceManager).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IBasePersistenceManager)));
        foreach (var type in stateManagers)
            box.Add((Component)Activator.CreateInstance(type)!);
        TimeManager.Instance.SetTime(Now);
        return SaveLoadManager.Instance;
    }

    /// <summary>Loads the guest's save: the given one if there is one, else what the folder holds, else a new game.</summary>
    public static SaveLoadManager LoadGame(this Sandbox box, CorePersistenceV17Model? save = null)
    {
        var saves = box.AddManagers();
        if (save is not null)
        {
            var guests = save with { deviceId = UserIdUtils.EncryptedDeviceId, userId = null };
            SaveFileStore.Save(guests, SaveLoadManager.CoreSaveFileName);
        }
        return saves.Load() ? saves : throw new InvalidOperationException(string.Join('\n', box.Logged));
    }

    /// <summary>The save on the disk, once the saves on their way are written.</summary>
    public static CorePersistenceV17Model ReadSave(this Sandbox box, string fileName = SaveLoadManager.CoreSaveFileName)
    {
        SaveWriter.Finish();
        return (CorePersistenceV17Model)StoredFiles.Read(fileName)!;
    }

    public static string SavePath(this Sandbox box, string fileName = "") => $"{box.DataFolder}/Data/Save/{fileName}";
}
