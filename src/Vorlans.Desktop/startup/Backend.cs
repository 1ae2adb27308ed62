using Platform;
using Server;

namespace Desktop;

/// <summary>The server that the settings name, or else one inside the game, which starts while the window opens.</summary>
internal sealed class Backend(DesktopSettings settings) : IDisposable
{
    private readonly Task<LocalServer>? _embedded = settings.Game.BackendUrl == ""
        ? LocalServer.StartAsync(settings.Server, TimeProvider.System, error => Log.Error($"The built-in server: {error}"))
        : null;

    /// <summary>The game's settings with the server's address, once it answers there.</summary>
    public GameSettings WaitForGame()
    {
        try
        {
            return _embedded is null
                ? settings.Game
                : settings.Game with { BackendUrl = _embedded.Result.Url, BuiltInServer = new BuiltIn(_embedded.Result) };
        }
        catch (AggregateException failure) when (failure.InnerException is DatabaseException database)
        {
            // The room left as the lock was taken may be gone by the time the database and its journal open.
            if (database.IsDiskFull || database.IsDiskFailure && DataFolderLock.IsFull(settings.Game.DataFolder))
                throw DataFolderLock.Full(settings.Game.DataFolder);
            var wayBack = database.IsDamaged ? WayBack(database.Path) : "";
            throw new StartException($"Its built-in server failed. {database.Message}{wayBack}");
        }
        catch (AggregateException failure)
        {
            throw new StartException($"Its built-in server failed: {failure.GetBaseException().Message}");
        }
    }

    public void Dispose()
    {
        if (_embedded is null) return;
        Task.WaitAny(_embedded);
        if (_embedded.IsCompletedSuccessfully) _embedded.Result.DisposeAsync().AsTask().Wait();
    }

    private string WayBack(string database) =>
        $" Put back the copy of the whole data folder {settings.Game.DataFolder} that you made while the game was closed. " +
        $"Without one, move {Path.GetFileName(database)} out of that folder: the game then starts with a new record on its " +
        "server, without the diamonds and all else that the old one held.";

    private sealed class BuiltIn(LocalServer server) : IBuiltInServer
    {
        public string? DatabaseDamage => server.DatabaseDamage;

        public bool IsProfileNew(string credential) => server.IsProfileNew(credential);
    }
}
