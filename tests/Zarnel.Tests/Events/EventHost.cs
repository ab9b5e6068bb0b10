/*
 * Runs an EventGame on a headless host and gives tests control over its clock, restarts and remote
 * configuration. The constructor starts the host and steps it for a second. Pass and SetClock then
 * move the clock and step again, so that the services react. Restart keeps the data folder but
 * leaves references to the earlier run's systems stale, so they must be read again from Game.
 */
using Skein.Headless;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Events;

/// <summary>The event game on a headless host over the shipped content, with a data folder that outlives restarts.</summary>
public sealed class EventHost : IDisposable
{
    private readonly TempDir data = new();

    public EventHost(string? playerRemoteConfig = null, bool gameSide = true)
    {
        // Set before the host starts, because Compose reads it; the remote configuration file
        // below must be in place by then too.
        Game.GameSide = gameSide;
        if (playerRemoteConfig is not null)
        {
            File.WriteAllText(data.File("remote-config.json"), playerRemoteConfig);
        }

        Host = HeadlessHost.Start(e => Game.Compose(e), new HeadlessOptions { DataDirectory = data.Path });
        Host.StepSeconds(1);
    }

    public static string Content { get; } = FindContent();

    public EventGame Game { get; } = new(Content);

    public HeadlessHost Host { get; }

    /// <summary>Moves the clock on and lets the services' once-a-second check run.</summary>
    public void Pass(TimeSpan time)
    {
        Host.Clock.Advance(time);
        // Slightly more than a second, so that a once-a-second check falls inside the step even
        // when the clock moved by zero.
        Host.StepSeconds(1.1f);
    }

    public void SetClock(DateTimeOffset moment)
    {
        Host.Clock.SetUtcNow(moment);
        Host.StepSeconds(1.1f);
    }

    public void Restart()
    {
        Host.Restart();
        Host.StepSeconds(1);
    }

    public bool Logged(string fragment)
    {
        lock (Game.LogLines)
        {
            return Game.LogLines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Restarts the host before reading, so systems fetched earlier are stale after this call as
    /// well.
    /// </summary>
    public string[] Reports()
    {
        Host.Restart();
        Host.StepSeconds(1);
        return File.ReadAllLines(data.File("events.jsonl"));
    }

    /// <summary>Two seconds of slack cover the frames the once-a-second check takes.</summary>
    public static void Near(TimeSpan expected, TimeSpan actual) => Assert.InRange(actual.TotalSeconds, expected.TotalSeconds - 2, expected.TotalSeconds + 2);

    /// <summary>
    /// The host goes first, so that it no longer uses the folder when the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Climbs from the test binaries to the folder holding Skein.slnx and throws once the root is
    /// passed without finding it.
    /// </summary>
    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }

        throw new DirectoryNotFoundException("the repository's content folder");
    }
}
