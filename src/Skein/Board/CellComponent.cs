using Skein.Engine;
using Skein.Game;

namespace Skein.Board;

/// <summary>One board square: background tinted by the covering path, border, dot with its label, path segment and end marker.</summary>
public sealed class CellComponent : Component
{
    private bool isClear = true;
    private EDirection currentDirection = EDirection.Right;

    public int Id { get; private set; }

    /// <summary>No path colour shows on the cell.</summary>
    public bool IsClear => isClear;

    /// <summary>Direction of the shown segment.</summary>
    public EDirection GetPathDirection() => currentDirection;

    public bool IsPathVisible() => false;
}
