namespace Skein.Desktop.Options;

/// <summary>What the player (or a test run) asked for on the command line.</summary>
public sealed record DesktopOptions
{
    /// <summary>The data folder named by --data-dir, or null for the platform's per-user folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The window size named by --size, or null to fit the display.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>Seed for every random stream of the run, or null for a fresh one.</summary>
    public int? Seed { get; init; }

    /// <summary>Prints a summary of frame times on exit, for checking the pacing.</summary>
    public bool FrameStats { get; init; }

    /// <summary>Runs the host's own check scene instead of the game, for testing the window, input and loop.</summary>
    public bool HostCheck { get; init; }

    /// <summary>Runs the debug toolkit's sample screen instead of the game, for testing its controls in a real window.</summary>
    public bool SampleScreen { get; init; }
}
