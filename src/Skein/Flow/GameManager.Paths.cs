/*
 * Routes the events of the level's paths handler to the board view, undo, tutorial, sounds,
 * counters and analytics. Initlialize subscribes each new handler, and the tear-down unsubscribes
 * it just before disposing it. A changed cell updates the view first and the tutorial next; an
 * added cell is then checked for a win or a last colour left to draw. The handlers use the grid,
 * undo and tutorial objects without null checks, so events must not arrive until the build has
 * made them.
 */
using Skein.Game;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>
    /// Runs before undo exists, so nothing between this call and the end of Initlialize may raise
    /// an event that needs it.
    /// </summary>
    private void PathEventsSubscribe(PathsHandler paths)
    {
        paths.OnRemoveCell += OnRemoveCellFromPath;
        paths.OnAddCell += OnAddCellToPath;
        paths.OnLineDraw += OnLineDraw;
        paths.OnLineRemove += OnLineRemove;
        paths.OnStoreUndo += OnStoreUndo;
        paths.OnStartingPointSelected += OnStartingPointSelected;
        paths.OnShowEndDot += OnShowPathEndDot;
        paths.OnHideEndDot += OnHidePathEndDot;
        paths.OnMove += OnMove;
        paths.OnNeedHint += OnNeedHint;
        paths.OnPlayTouchSfx += OnPlayTouchSfx;
        paths.OnIntersectedPathEffect += OnIntersectedPath;
        paths.OnIntersectedPathSfx += OnIntersectedPathSfx;
        // Two handlers share this event and run in the order added: sound and haptic first, then
        // analytics.
        paths.OnStartingPointsConnectedSfx += OnPointsConnectedSfx;
        paths.OnStartingPointsConnectedSfx += OnPointsConnected;
        paths.OnBlockedPathTouched += OnBlockedPathTouched;
    }

    /// <summary>
    /// Mirrors PathEventsSubscribe line by line; a handler added there must be removed here too, or
    /// the old paths handler would keep its reference to this object.
    /// </summary>
    private void PathEventsUnsubscribe(PathsHandler paths)
    {
        paths.OnRemoveCell -= OnRemoveCellFromPath;
        paths.OnAddCell -= OnAddCellToPath;
        paths.OnLineDraw -= OnLineDraw;
        paths.OnLineRemove -= OnLineRemove;
        paths.OnStoreUndo -= OnStoreUndo;
        paths.OnStartingPointSelected -= OnStartingPointSelected;
        paths.OnShowEndDot -= OnShowPathEndDot;
        paths.OnHideEndDot -= OnHidePathEndDot;
        paths.OnMove -= OnMove;
        paths.OnNeedHint -= OnNeedHint;
        paths.OnPlayTouchSfx -= OnPlayTouchSfx;
        paths.OnIntersectedPathEffect -= OnIntersectedPath;
        paths.OnIntersectedPathSfx -= OnIntersectedPathSfx;
        paths.OnStartingPointsConnectedSfx -= OnPointsConnectedSfx;
        paths.OnStartingPointsConnectedSfx -= OnPointsConnected;
        paths.OnBlockedPathTouched -= OnBlockedPathTouched;
    }

    /// <summary>Snapshots every cell's look with the paths' copies, as the state an undo returns to.</summary>
    private void OnStoreUndo(Dictionary<int, List<Cell>> paths)
    {
        // Colours come from the grid but visibility, direction and background from the view, so
        // both must be in step when the snapshot is taken.
        var cells = grid!.GetCells();
        var states = new List<UndoCellState>(cells.Length);
        foreach (var cell in cells)
        {
            var view = viewController.GetCell(cell.Id);
            states.Add(new UndoCellState
            {
                CellId = cell.Id,
                CellColor = cell.GetColorId(),
                IsPathVisible = view.IsPathVisible(),
                PathDirection = view.GetPathDirection(),
                IsBackgroundClear = view.IsClear,
            });
        }

        undo!.StoreState(states, paths);
    }

    private void OnRemoveCellFromPath(Cell cell)
    {
        viewController.ClearCell(cell);
        viewController.ClearNotNeededLines();
        if (isTutorialActive)
        {
            // The tutorial learns which colour was broken before RunTutorial runs again.
            tutorialController!.PathDestroyed(cell.GetColorId());
            RunTutorial();
        }

        // Touching the board counts as activity: the hint arrows hide and the idle count restarts
        // from zero.
        ResetTimer();
    }

    private void OnAddCellToPath(Cell cell)
    {
        viewController.UpdateCell(cell);
        viewController.ClearNotNeededLines();
        if (isTutorialActive)
        {
            CheckTutorialStep(cell.GetColorId());
        }

        // The win is tested first, so a finished board never offers its last colour. While a path
        // is drawn automatically touch is off, and OfferLastColour then only hides the button
        // rather than starting a second drawing.
        if (grid!.CheckForWin())
        {
            OnWin();
        }
        else if (autoCompleteLastFlowEnabled.Value)
        {
            OfferLastColour();
        }

        ResetTimer();
    }

    private void OnLineDraw(int cellId, EDirection direction, float alpha, bool showParticles) =>
        viewController.DrawLine(cellId, direction, alpha, showParticles);

    private void OnLineRemove(int cellId) => viewController.RemoveLine(cellId);

    private void OnStartingPointSelected(IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            viewController.PulseStartingPoint(id);
        }
    }

    /// <summary>
    /// Undo and restart are refreshed here except in the tutorial, where this handler leaves both
    /// buttons as they are.
    /// </summary>
    private void OnShowPathEndDot(int id)
    {
        viewController.ShowEndPathDot(id);
        if (!isTutorialActive)
        {
            viewController.SetUndoButton(undo!.UndosAvailable);
            viewController.SetRestartButton(true);
        }
    }

    private void OnHidePathEndDot(int id) => viewController.HideEndPathDot(id);

    /// <summary>
    /// The total runs on through restarts and is sent as moves in level_end.
    /// </summary>
    private void OnMove() => movesUsed++;

    private void OnPlayTouchSfx() => touchSfx.Play();

    private void OnIntersectedPath(int cellId) => viewController.ShowIntersectedPathEffect(cellId);

    private void OnIntersectedPathSfx()
    {
        pathIntersectedSfx.Play();
        onLinesIntersectedHaptic.Play();
    }

    /// <summary>
    /// The ids are unused; the event's signature requires them, and OnPointsConnected reports them.
    /// </summary>
    private void OnPointsConnectedSfx(int id1, int id2)
    {
        startingPointsConnectedSfx.Play();
        onLinesConnectedHaptic.Play();
    }

    /// <summary>
    /// Progress is looked up with no difficulty here, unlike the level start and end reports, which
    /// use the pack manager's current one.
    /// </summary>
    private void OnPointsConnected(int id1, int id2) =>
        quorixExtension.ConnectDotEvent(packType, progress.GetProgress(packType, Packs.PackDifficulty.None).Value, id1, id2);

    private void OnBlockedPathTouched(List<Cell> cells) => viewController.ShakeCells(cells);
}
