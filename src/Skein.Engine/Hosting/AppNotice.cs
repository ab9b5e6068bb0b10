namespace Skein.Engine.Hosting;

/// <summary>Application life-cycle notices that a host raises.</summary>
public enum AppNotice
{
    FocusGained,
    FocusLost,
    /// <summary>Minimised or hidden: the app stops painting and saves.</summary>
    Pause,
    Resume,
    /// <summary>Closing, SIGTERM or Ctrl+C: the app saves and then <see cref="IHostedApp.WantsQuit"/> turns true.</summary>
    Quit,
}
