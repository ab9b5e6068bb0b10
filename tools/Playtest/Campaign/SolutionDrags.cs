using Skein.Game;

namespace Playtest.Campaign;

/// <summary>The drags that win a level: each colour from its first dot to its second along its stored solution.</summary>
public static class SolutionDrags
{
    /// <summary>One drag per colour, in colour order, as the cell ids the finger passes.</summary>
    public static IReadOnlyList<(int Color, int[] Cells)> For(Level level) =>
        [.. level.Paths.Select((path, color) => (color, path.PathValues))];
}
