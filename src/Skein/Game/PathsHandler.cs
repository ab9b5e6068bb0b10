namespace Skein.Game;

/// <summary>Turns drags over the board into path edits, and tells the rest of the game what changed.</summary>
/// <remarks>
/// One per level start or restart. Events are raised synchronously in the middle of edits, so subscribers (the
/// board drawing, undo snapshots, the win check) see every intermediate state; removals may restore another
/// colour's path before they finish.
/// </remarks>
public sealed partial class PathsHandler : IDisposable
{
    private readonly ITouchController touchController;
    private readonly Grid grid;
    // Indexed by colour id, so every walk over the paths goes in ascending colour order.
    private readonly PathCreator[] pathCreators;
    private readonly IDragCircle dragCircle;
    private readonly Pathfinding pathfinding;
    private readonly bool isHintPermanent;
    private int currentDragColor = -1;
    private int lastDragColor = -1;
    private Cell? ghostHint;
    private int needHintCounter;

    /// <summary>
    /// A controller over <paramref name="grid"/> with one path per colour 0 … <paramref name="pathsNeeded"/> − 1,
    /// listening to <paramref name="touchController"/>'s drags.
    /// </summary>
    /// <param name="isHintPermanent">Hinted and automatically completed paths are blocked for good.</param>
    public PathsHandler(ITouchController touchController, Grid grid, int pathsNeeded, IDragCircle dragCircle, bool isHintPermanent)
    {
        this.touchController = touchController;
        this.grid = grid;
        this.dragCircle = dragCircle;
        this.isHintPermanent = isHintPermanent;
        pathCreators = new PathCreator[pathsNeeded];
        for (var color = 0; color < pathsNeeded; color++)
        {
            pathCreators[color] = new PathCreator(color, OnAddCellCallback, OnRemoveCellCallback);
        }

        pathfinding = new Pathfinding(grid);
        touchController.OnDragBegin += OnDragBegin;
        touchController.OnDragEnd += OnDragEnd;
        touchController.OnDrag += OnDrag;
    }

    /// <summary>The colour being dragged; −1 when no drag is under way.</summary>
    public int CurrentDragColor => currentDragColor;

    /// <summary>The live cell list of colour <paramref name="color"/>'s path, to be read only.</summary>
    public List<Cell> GetPath(int color) => pathCreators[color].CellsUsed;

    /// <summary>Stops listening to the touch input and hides the drag circle, at the level's tear-down.</summary>
    public void Dispose()
    {
        currentDragColor = -1;
        touchController.OnDragBegin -= OnDragBegin;
        touchController.OnDragEnd -= OnDragEnd;
        touchController.OnDrag -= OnDrag;
        dragCircle.Deactivate();
    }

    /// <summary>A copy of every path, in colour order, for an undo snapshot.</summary>
    public Dictionary<int, List<Cell>> CollectDataForUndo()
    {
        var paths = new Dictionary<int, List<Cell>>(pathCreators.Length);
        foreach (var path in pathCreators)
        {
            paths[path.ColorId] = [.. path.CellsUsed];
        }

        return paths;
    }

    /// <summary>
    /// Every path becomes the snapshot's list itself, then the drag-end tidy-up runs: dot-only paths go, cuts
    /// become final and the drag circle hides.
    /// </summary>
    public void SetFromUndo(Dictionary<int, List<Cell>> paths)
    {
        foreach (var (color, cells) in paths)
        {
            pathCreators[color].SetCellsFromUndo(cells);
        }

        // A pending ghost join belongs to the path as it was; appended to the restored path it could leave a gap.
        ghostHint = null;
        OnDragEnd();
    }
}
