using Server;

namespace Desktop;

/// <summary>The server that the settings name, or else one inside the game, which starts while the window opens.</summary>
internal sealed class Backend(DesktopSettings settings) : IDisposable
{
    private readonly Task<LocalServer>? _embedded =
        settings.Game.BackendUrl == "" ? LocalServer.StartAsync(settings.Server, TimeProvider.System) : null;

    public string WaitForUrl()
    {
        try
        {
            return _embedded?.Result.Url ?? settings.Game.BackendUrl;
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
}
