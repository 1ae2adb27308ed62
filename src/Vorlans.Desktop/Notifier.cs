using System.ComponentModel;
using System.Diagnostics;
using Platform;

namespace Desktop;

/// <summary>Delivers the game's notifications through the desktop's notifier, or else by flashing the window.</summary>
internal sealed class Notifier(GameWindow window)
{
    private Process? _sending;

    /// <summary>Never waits, so it can be called on every frame.</summary>
    public void DeliverDue()
    {
        if (_sending is null)
        {
            if (Services.Notifications.TakeDue(DateTimeOffset.UtcNow) is { } due) Send(due);
        }
        else if (_sending.HasExited)
        {
            // The program may be installed where nothing listens to it.
            if (_sending.ExitCode != 0) window.Flash();
            _sending.Dispose();
            _sending = null;
        }
    }

    private void Send(Notification notification)
    {
        try
        {
            _sending = Process.Start("notify-send", ["--app-name", GameWindow.Title, "--", notification.Title, notification.Text]);
        }
        catch (Win32Exception)
        {
            window.Flash();
        }
    }
}
