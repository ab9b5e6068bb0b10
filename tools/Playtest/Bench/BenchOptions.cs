namespace Playtest.Bench;

/// <summary>How much the bench measures: frames per loop, levels per section, and whether the real window is started.</summary>
public sealed record BenchOptions
{
    public int Frames { get; init; } = 600;

    /// <summary>Regular levels played for their screens' animations.</summary>
    public int MenuLevels { get; init; } = 40;

    /// <summary>Levels played in a row for the counts and the heap.</summary>
    public int SoakLevels { get; init; } = 500;

    /// <summary>Levels played with each save, a new player's and a long-time player's.</summary>
    public int SaveLevels { get; init; } = 12;

    /// <summary>Whether the real window and the bare window are measured on a virtual display.</summary>
    public bool Window { get; init; } = true;

    /// <summary>Starts of each window measured for their first pictures and memory.</summary>
    public int WindowStarts { get; init; } = 3;

    /// <summary>The game's executable for the window figures; null for the one built beside this tool.</summary>
    public string? App { get; init; }

    /// <summary>Where a picture of the game's screen mid-drag goes, if anywhere.</summary>
    public string? Screenshot { get; init; }
}
