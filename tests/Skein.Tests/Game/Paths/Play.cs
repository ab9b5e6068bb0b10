/*
 * Joins the grid, path controller and undo to a fake touch, circle and screen, so a test can play
 * a level and read back what happened. A touch goes through FakeTouch to PathsHandler, whose
 * events are logged here and, where they concern it, passed to the screen or the undo store. The
 * circle writes to the same log, which keeps all entries in one order. Tests compare the entries
 * as text, so changing their wording breaks them.
 */
using Skein.Game;
using Skein.Parser;

namespace Skein.Tests.Game.Paths;

/// <summary>
/// One level wired as the level controller wires it: touch, grid, path controller, board screen, undo and drag
/// circle, with every path event written to <see cref="Log"/>.
/// </summary>
internal sealed class Play
{
    public Play(string line, bool isHintPermanent = false)
        : this(PackParser.ParseLine(line), isHintPermanent)
    {
    }

    /// <summary>
    /// Touch and Log have initialisers, which run before this body, so both exist when the circle
    /// and the path controller receive them.
    /// </summary>
    public Play(Level level, bool isHintPermanent = false)
    {
        Level = level;
        Grid = new Grid(level);
        Circle = new FakeCircle(Log);
        Paths = new PathsHandler(Touch, Grid, level.PathsNb, Circle, isHintPermanent);
        View = new FakeBoardView(Grid);
        Undo = new Undo(Grid, View, Paths);
        Paths.OnStoreUndo += paths =>
        {
            Log.Add("store");
            // The snapshot reads the model and screen as they are now, so it holds the old
            // position only if the event is raised before the change.
            Undo.StoreState(View.ReadForUndo(), paths);
        };
        Paths.OnAddCell += cell =>
        {
            Log.Add($"+{cell.Id}");
            View.UpdateCell(cell);
            View.ClearNotNeededLines();
            // The check runs after each added cell and may succeed more than once, so a test
            // should ask for Wins above zero, not for exactly one.
            Wins += Grid.CheckForWin() ? 1 : 0;
        };
        Paths.OnRemoveCell += cell =>
        {
            Log.Add($"-{cell.Id}");
            // The colour goes first because the sweep hides segments only on colourless cells; the
            // other way round, this cell's segment would outlast it.
            View.ClearCell(cell);
            View.ClearNotNeededLines();
        };
        Paths.OnLineDraw += (id, direction, alpha, particles) =>
        {
            Log.Add($"line {id} {direction} {alpha}{(particles ? " *" : "")}");
            View.DrawLine(id, direction, alpha);
        };
        Paths.OnLineRemove += id =>
        {
            Log.Add($"noline {id}");
            View.RemoveLine(id);
        };
        Paths.OnStartingPointSelected += ids => Log.Add($"dots {string.Join(' ', ids)}");
        Paths.OnShowEndDot += id => Log.Add($"end {id}");
        Paths.OnHideEndDot += id => Log.Add($"hide end {id}");
        Paths.OnMove += () => Log.Add("move");
        Paths.OnNeedHint += () => Log.Add("need hint");
        Paths.OnPlayTouchSfx += () => Log.Add("touch");
        Paths.OnIntersectedPathEffect += id => Log.Add($"cut fx {id}");
        Paths.OnIntersectedPathSfx += () => Log.Add("cut");
        Paths.OnStartingPointsConnectedSfx += (a, b) => Log.Add($"joined {a} {b}");
        Paths.OnBlockedPathTouched += cells => Log.Add($"blocked {string.Join(' ', cells.Select(c => c.Id))}");
    }

    public Level Level { get; }
    public Grid Grid { get; }
    public FakeTouch Touch { get; } = new();
    public FakeCircle Circle { get; }
    public PathsHandler Paths { get; }
    public FakeBoardView View { get; }
    public Undo Undo { get; }
    public List<string> Log { get; } = [];

    /// <summary>How many added cells found the level won.</summary>
    public int Wins { get; private set; }

    /// <summary>A whole drag: pointer down on the first cell, enter each following cell, release.</summary>
    public Play Drag(params int[] cells)
    {
        // Needs at least one cell; a single one makes a press and release in place.
        Touch.Begin(cells[0]);
        foreach (var id in cells[1..])
        {
            Touch.Enter(id);
        }

        Touch.End();
        return this;
    }

    /// <summary>Forgets the events so far.</summary>
    public Play Quiet()
    {
        // Only the log is emptied; paths, undo snapshots and Wins stay.
        Log.Clear();
        return this;
    }

    public int[] PathOf(int color) => [.. Paths.GetPath(color).Select(c => c.Id)];

    /// <summary>The level controller's automatic completion, run to its end without waiting.</summary>
    public void AutoComplete(bool showParticle = true, Action<int>? betweenCells = null)
    {
        // There must be a colour left to hint, because Cells is null otherwise and the loop below
        // would throw.
        var hint = Paths.GetPathHint();
        Paths.StartAutoComplete(hint.ColorId);
        for (var i = 0; i < hint.Cells!.Count; i++)
        {
            // One cell per call lets betweenCells see each stage, including the finished path
            // before FinishAutoComplete.
            Paths.AutoCompleteCell([hint.Cells[i]], hint.ColorId, showParticle);
            betweenCells?.Invoke(i);
        }

        Paths.FinishAutoComplete();
    }
}
