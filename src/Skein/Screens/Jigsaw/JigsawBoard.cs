using System.Numerics;
using Skein.Engine;
using Skein.Ui;
using Zarnel.JigsawPuzzle;

namespace Skein.Screens.Jigsaw;

/// <summary>
/// The picture of a jigsaw event laid out as its pieces, part after part in reading order: uncovered pieces show
/// the picture, the current part's pieces wait to be played, later parts wait their turn.
/// </summary>
public sealed class JigsawBoard : Component
{
    private readonly Dictionary<string, JigsawPiece> pieces = new(StringComparer.Ordinal);
    private string shownEvent = "";

    /// <summary>A tap on a piece, with its id.</summary>
    public Action<string>? PieceTapped { get; set; }

    /// <summary>Columns and rows of the board now shown.</summary>
    public (int Cols, int Rows) Grid { get; private set; } = (6, 4);

    public JigsawPiece? Piece(string id) => pieces.GetValueOrDefault(id);

    /// <summary>
    /// The grid a picture of <paramref name="count"/> pieces is cut into. The board keeps the picture's 3 : 2 shape,
    /// so the grid is the one whose cells come closest to square, with few cells left empty at the end.
    /// </summary>
    public static (int Cols, int Rows) GridFor(int count)
    {
        var best = (Cols: 1, Rows: 1);
        var bestScore = float.MaxValue;
        for (var cols = 1; cols <= Math.Max(1, count); cols++)
        {
            var rows = (int)MathF.Ceiling(count / (float)cols);
            var score = MathF.Abs(MathF.Log(1.5f * rows / cols)) + (0.25f * ((cols * rows) - count));
            if (score < bestScore)
            {
                (best, bestScore) = ((cols, rows), score);
            }
        }

        return best;
    }

    /// <summary>Builds the pieces of <paramref name="data"/> when another event is shown, then gives every piece its look.</summary>
    public void Show(JigsawEventData data, Func<string, bool> uncovered, int currentPart, Palette palette)
    {
        if (data.id != shownEvent || pieces.Count != data.PieceCount)
        {
            Build(data);
        }

        var k = 0;
        for (var part = 1; part <= data.parts.Count; part++)
        {
            for (var n = 1; n <= data.parts[part - 1].pieces; n++, k++)
            {
                var piece = pieces[JigsawSystem.PieceId(part, n)];
                piece.Look = uncovered(JigsawSystem.PieceId(part, n)) ? PieceLook.Picture : part == currentPart ? PieceLook.Playable : PieceLook.Waiting;
                piece.Back = piece.Look == PieceLook.Playable ? palette.Accent : palette.CardRaised;
                piece.Ink = piece.Look == PieceLook.Playable ? palette.OnAccent : palette.TextSecondary;
                // A piece waiting for its part still answers a tap, with a shake and the part to finish first.
                piece.Object.GetComponent<Button>()!.Interactable = piece.Look != PieceLook.Picture;
            }
        }
    }

    private void Build(JigsawEventData data)
    {
        foreach (var child in Object.Children.ToArray())
        {
            child.DestroyNow();
        }

        pieces.Clear();
        shownEvent = data.id;
        var count = data.PieceCount;
        var (cols, rows) = Grid = GridFor(count);
        var picture = JigsawPictures.For(data.id);
        var k = 0;
        for (var part = 1; part <= data.parts.Count; part++)
        {
            var difficulty = data.parts[part - 1].difficulty switch { EPieceType.Hard => 3, EPieceType.Normal => 2, _ => 1 };
            for (var n = 1; n <= data.parts[part - 1].pieces; n++, k++)
            {
                var (col, row) = (k % cols, k / cols);
                var id = JigsawSystem.PieceId(part, n);
                var obj = new SceneObject(id, Object)
                {
                    AnchorMin = new(col / (float)cols, 1 - ((row + 1) / (float)rows)),
                    AnchorMax = new((col + 1) / (float)cols, 1 - (row / (float)rows)),
                    SizeDelta = Vector2.Zero,
                };
                var piece = obj.AddComponent(new JigsawPiece
                {
                    Picture = picture,
                    Col = col,
                    Row = row,
                    Cols = cols,
                    Rows = rows,
                    Shape = PieceShape.At(col, row, (c, r) => c >= 0 && r >= 0 && c < cols && r < rows && (r * cols) + c < count),
                    Difficulty = difficulty,
                });
                var button = obj.AddComponent(new Button { TargetGraphic = piece, Transition = ButtonTransition.None, PressedScale = 0.94f });
                button.OnClick += () => PieceTapped?.Invoke(id);
                pieces[id] = piece;
            }
        }

    }
}
