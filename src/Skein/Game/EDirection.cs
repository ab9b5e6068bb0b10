namespace Skein.Game;

/// <summary>The direction of a path segment from a cell toward the next cell of its path.</summary>
public enum EDirection
{
    /// <summary>Toward column − 1.</summary>
    Left = 0,

    /// <summary>Toward column + 1.</summary>
    Right = 1,

    /// <summary>Toward the row above (row − 1).</summary>
    Top = 2,

    /// <summary>Toward the row below (row + 1).</summary>
    Bottom = 3,
}
