namespace Skein.Headless;

/// <summary>How a headless run is set up: window size, frame rate, seed, folders and the starting moment.</summary>
public sealed record HeadlessOptions
{
    public int Width { get; init; } = 1080;
    public int Height { get; init; } = 1920;
    public float PixelDensity { get; init; } = 1;
    public int FrameRate { get; init; } = 60;
    public int RandomSeed { get; init; } = 12345;

    /// <summary>The data folder; a fresh temporary one (deleted at the end) when null.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The content folder; the repository's content/ when null.</summary>
    public string? ContentDirectory { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Paint after every frame that asks for it, as a window would; otherwise only on request.</summary>
    public bool PaintEveryFrame { get; init; }

    /// <summary>
    /// After every paint, paint the whole tree again without what the painter keeps or leaves out under covers, and
    /// fail when the two pictures differ by more than rounding.
    /// </summary>
    public bool CheckKeptPictures { get; init; }
}
