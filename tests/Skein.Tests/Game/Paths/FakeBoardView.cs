using Skein.Game;

namespace Skein.Tests.Game.Paths;

/// <summary>The board screen as a table of cells: what each cell was last told to show.</summary>
/// <remarks>Follows the board screen's rules: a segment takes the colour its cell has when it is drawn.</remarks>
internal sealed class FakeBoardView(Grid grid) : IBoardView
{
    public sealed class Look
    {
        public int Color { get; set; } = -1;
        public bool Segment { get; set; }
        public EDirection Direction { get; set; } = EDirection.Right;
        public float Alpha { get; set; }
        public int SegmentColor { get; set; } = -1;
    }

    private readonly Look[] looks = [.. grid.GetCells().Select(_ => new Look())];

    public Look this[int id] => looks[id];

    public void UpdateCell(Cell cell) => looks[cell.Id].Color = cell.GetColorId();

    public void ClearCell(Cell cell) => looks[cell.Id].Color = -1;

    public void ClearNotNeededLines()
    {
        foreach (var look in looks.Where(l => l.Color == -1))
        {
            look.Segment = false;
        }
    }

    public void DrawLine(int cellId, EDirection direction, float alpha)
    {
        var color = grid.GetCell(cellId).GetColorId();
        if (color == -1)
        {
            return;
        }

        var look = looks[cellId];
        (look.Segment, look.Direction, look.Alpha, look.SegmentColor) = (true, direction, alpha, color);
    }

    public void RemoveLine(int cellId) => looks[cellId].Segment = false;

    /// <summary>The records a snapshot takes: the colour from the model, the rest from this screen.</summary>
    public List<UndoCellState> ReadForUndo() =>
    [
        .. grid.GetCells().Select(cell => new UndoCellState
        {
            CellId = cell.Id,
            CellColor = cell.GetColorId(),
            IsPathVisible = looks[cell.Id].Segment,
            PathDirection = looks[cell.Id].Direction,
            IsBackgroundClear = looks[cell.Id].Color == -1,
        }),
    ];

    public void SetFromUndo(List<UndoCellState> states)
    {
        foreach (var state in states)
        {
            var look = looks[state.CellId];
            look.Color = state.CellColor == -1 || state.IsBackgroundClear ? -1 : state.CellColor;
            look.Segment = state.CellColor != -1 && state.IsPathVisible;
            if (look.Segment)
            {
                (look.Direction, look.Alpha, look.SegmentColor) = (state.PathDirection, 1f, state.CellColor);
            }
        }
    }
}
