namespace Skein.Game;

/// <summary>One parsed level: board size, level number, the solution path of every colour, obstacles and walls.</summary>
/// <remarks>Built once and read-only afterwards. Cell ids count row by row from 0: id = row × <see cref="Columns"/> + column.</remarks>
public sealed partial class Level
{
    /// <summary>Number of rows.</summary>
    public required int Rows { get; init; }

    /// <summary>Number of columns.</summary>
    public required int Columns { get; init; }

    /// <summary>The level number written in the line's header; it identifies the level, independent of its line number.</summary>
    public required int LevelNb { get; init; }

    /// <summary>One solution path per colour; a colour's id is its index here.</summary>
    public required LevelPath[] Paths { get; init; }

    /// <summary>Cell ids of the obstacle cells.</summary>
    public int[] Obstacles { get; init; } = [];

    /// <summary>The walls between pairs of cells.</summary>
    public LevelWall[] Walls { get; init; } = [];

    /// <summary>The number of colours.</summary>
    public int PathsNb => Paths.Length;
}
