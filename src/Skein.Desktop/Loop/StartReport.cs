using System.Diagnostics;
using System.Globalization;
using Skein.Engine;
using Skein.Engine.Hosting;

namespace Skein.Desktop.Loop;

/// <summary>
/// Tells, once each, when the first picture and the first picture of a scene after the first one (the screen the
/// loader hands over to) reached the window, in milliseconds since the process started.
/// </summary>
internal sealed class StartReport(TextWriter log)
{
    private readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
    private string? firstScene;
    private bool done;

    /// <summary>Called after each picture shown.</summary>
    public void Shown(IHostedApp app)
    {
        if (done)
        {
            return;
        }

        var scene = app is EngineApp { IsStarted: true } engineApp ? engineApp.Engine.Scenes.Active.Name : "";
        if (firstScene is null)
        {
            firstScene = scene;
            Write("first frame", scene);
        }
        else if (scene != firstScene)
        {
            done = true;
            Write("first screen", scene);
        }
    }

    private void Write(string what, string scene) =>
        log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start: {what} {(DateTime.Now - processStart).TotalMilliseconds:F1} ms (scene {scene})"));
}
