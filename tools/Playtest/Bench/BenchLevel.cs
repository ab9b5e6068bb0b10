using Skein.Game;
using Skein.Parser;

namespace Playtest.Bench;

/// <summary>The board both loops paint, at the size of a portrait phone screen: a 15 x 18 level of the shipped set, 15 colours.</summary>
public static class BenchLevel
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Its line in the shipped level text.</summary>
    public const int LineNumber = 1960;

    public static Level Load(string contentDirectory) =>
        new PackParser(File.ReadAllText(Path.Combine(contentDirectory, "levels", "levels.txt"))).ParseLevel(LineNumber);
}
