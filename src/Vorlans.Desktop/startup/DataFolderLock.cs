namespace Desktop;

/// <summary>Keeps two copies from overwriting each other's saves. The system frees the lock however the process ends.</summary>
internal static class DataFolderLock
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOs = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>Less room than this is a full disk: the first save would fail, and the server's database may not even open.</summary>
    private const long NoRoom = 1 << 20;

    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // An old lock file can be writable in a folder that no longer is.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            var held = new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (!IsFull(folder)) return held;
            held.Dispose();
            throw Full(folder);
        }
        catch (IOException failure) when (failure.HResult is HeldOnLinux or HeldOnMacOs or HeldOnWindows)
        {
            throw new StartException($"Another copy is already running on the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {folder} cannot be written: {failure.Message}");
        }
    }

    /// <summary>Whether the disk of the folder has less room than a start needs, even where it was not quite full at first.</summary>
    public static bool IsFull(string folder) => new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < NoRoom;

    public static StartException Full(string folder) =>
        new($"The disk that holds the data folder {folder} is full. Make room on it, and start again.");
}
