using System.Numerics;
using Skein.Engine;
using Skein.Game;

namespace Skein.Board;

/// <summary>
/// The board screen: builds and draws the level's board, runs the HUD around it, applies the colour theme and shows
/// the time-trial countdown. One component of the game screen for the whole run; the level controller drives it.
/// </summary>
/// <remarks>Split by job: board building and drawing here, the HUD, the theme and the countdown in their own files.</remarks>
public sealed partial class ViewController : Component, IBoardView
{
    /// <summary>Board width, in canvas units, from which the cell size is derived.</summary>
    public const float MAX_GRID_WIDTH = 1080;

    /// <summary>Column count at which the dot scale reaches its maximum.</summary>
    public const int MAX_COLUMNS = 15;

    /// <summary>Stores the level's board, builds its cells, walls and HUD and listens to the drag begin and end.</summary>
    public void Init(int rows, int columns, Cell[] cells, TouchController touchController, int levelNb, int levelsInPack, LevelWall[] walls)
    {
    }

    /// <summary>Tints the cell with the colour of its path.</summary>
    public void UpdateCell(Cell cell)
    {
    }

    /// <summary>Restores the cell's default background.</summary>
    public void ClearCell(Cell cell)
    {
    }

    /// <summary>Shows the cell's segment in its path colour toward <paramref name="direction"/>; alpha 0.5 is a ghost preview.</summary>
    public void DrawLine(int cellId, EDirection direction, float alpha, bool showParticles)
    {
    }

    public void RemoveLine(int cellId)
    {
    }

    /// <summary>Hides segment and end marker on every clear cell.</summary>
    public void ClearNotNeededLines()
    {
    }

    public void ShowEndPathDot(int cellId)
    {
    }

    public void HideEndPathDot(int cellId)
    {
    }

    public void HideEndPathDot()
    {
    }

    public void PulseStartingPoint(int startingPointId)
    {
    }

    public void ShowIntersectedPathEffect(int cellId)
    {
    }

    public void ShakeCells(List<Cell> cells)
    {
    }

    public CellComponent GetCell(int id) => throw new InvalidOperationException("No board is built.");

    public Vector2 GetCellComponentPosition(int id) => Vector2.Zero;

    /// <inheritdoc/>
    public void SetFromUndo(List<UndoCellState> states)
    {
    }

    /// <summary>Destroys the level's widgets and drops its subscriptions.</summary>
    public void ClearView()
    {
    }
}
