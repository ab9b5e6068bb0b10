using System.Numerics;
using Skein.Game;

namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>Tints the cell with the colour of its path; a hinted dot also shows its lock.</summary>
    public void UpdateCell(Cell cell)
    {
        var widget = GetCell(cell.Id);
        var id = cell.GetColorId();
        widget.SetColor(themeController.GetCellColor(id), themeController.GetCellBackgroundColor(id), themeController.GetGlowColor(id));
        if (cell.IsBlocked && cell.IsStartingPoint())
        {
            widget.MarkAsBlockedPath();
        }
    }

    /// <summary>Restores the cell's default background.</summary>
    public void ClearCell(Cell cell) => GetCell(cell.Id).Clear();

    /// <summary>Shows the cell's segment in its path colour toward <paramref name="direction"/>; alpha 0.5 is a ghost preview.</summary>
    /// <remarks>An id off the board, or a cell no path covers, draws nothing.</remarks>
    public void DrawLine(int cellId, EDirection direction, float alpha, bool showParticles)
    {
        if (cells is null || cellId < 0 || cellId >= cells.Length || cellId >= cellComponents.Count)
        {
            return;
        }
        var id = cells[cellId].GetColorId();
        if (id == -1)
        {
            return;
        }
        var widget = cellComponents[cellId];
        widget.ShowPath(themeController.GetCellColor(id), direction, alpha);
        if (showParticles)
        {
            widget.ShowParticle();
        }
    }

    /// <summary>Hides the cell's segment and end marker; an id without a widget is ignored.</summary>
    public void RemoveLine(int cellId)
    {
        if (cellId >= 0 && cellId < cellComponents.Count)
        {
            cellComponents[cellId].ClearPath();
        }
    }

    /// <summary>Hides segment and end marker on every clear cell.</summary>
    public void ClearNotNeededLines()
    {
        foreach (var widget in cellComponents)
        {
            if (widget.IsClear)
            {
                widget.ClearPath();
            }
        }
    }

    /// <summary>Hides the end marker everywhere else and pops it in on this cell.</summary>
    public void ShowEndPathDot(int cellId)
    {
        foreach (var widget in cellComponents)
        {
            if (widget.Id != cellId)
            {
                widget.HideEndPathDot();
            }
        }
        GetCell(cellId).ShowEndPathDot();
    }

    public void HideEndPathDot(int cellId) => GetCell(cellId).HideEndPathDot();

    public void HideEndPathDot()
    {
        foreach (var widget in cellComponents)
        {
            widget.HideEndPathDot();
        }
    }

    public void PulseStartingPoint(int startingPointId) => GetCell(startingPointId).PulseStartingPoint();

    public void ShowIntersectedPathEffect(int cellId) => GetCell(cellId).ShowIntersectionEffect();

    /// <summary>Shakes segment and dot of each listed cell: a locked path was touched.</summary>
    public void ShakeCells(List<Cell> cells)
    {
        foreach (var cell in cells)
        {
            if (cell is not null)
            {
                GetCell(cell.Id).ShakeCell();
            }
        }
    }

    /// <summary>The widget of a cell of the built board.</summary>
    public CellComponent GetCell(int id) =>
        id >= 0 && id < cellComponents.Count ? cellComponents[id] : throw new ArgumentOutOfRangeException(nameof(id), id, "no such cell on the board");

    /// <summary>World position of a cell widget's centre.</summary>
    public Vector2 GetCellComponentPosition(int id) => GetCell(id).Object.WorldPosition;

    public void ShowParticleOnCell(Cell cell) => GetCell(cell.Id).ShowParticle();

    /// <inheritdoc/>
    public void SetFromUndo(List<UndoCellState> states)
    {
        HideEndPathDot();
        foreach (var state in states)
        {
            var widget = GetCell(state.CellId);
            var id = state.CellColor;
            if (id == -1 || state.IsBackgroundClear)
            {
                widget.Clear();
            }
            else
            {
                widget.SetColor(themeController.GetCellColor(id), themeController.GetCellBackgroundColor(id), themeController.GetGlowColor(id));
            }
            if (id != -1 && state.IsPathVisible)
            {
                widget.ShowPath(themeController.GetCellColor(id), state.PathDirection, 1);
            }
            else
            {
                widget.ClearPath();
            }
        }
    }

    /// <summary>Destroys the level's widgets and drops its subscriptions.</summary>
    /// <remarks>Cells go at once, so a level built in the same frame never meets them; wall bars at the end of the frame.</remarks>
    public void ClearView()
    {
        foreach (var widget in cellComponents)
        {
            if (!widget.Object.IsDestroyed)
            {
                widget.Object.DestroyNow();
            }
        }
        cellComponents.Clear();
        foreach (var wall in createdWalls)
        {
            wall.Destroy();
        }
        createdWalls.Clear();
        cells = null;
        TearDownCountdown();
        if (touchController is not null)
        {
            touchController.OnDragBegin -= OnDragBegin;
            touchController.OnDragEnd -= OnDragEnd;
        }
    }
}
