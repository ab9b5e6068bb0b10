using Zarnel.JigsawPuzzle;
using Zarnel.Storage;

namespace Skein.Screens.Jigsaw;

/// <summary>
/// Uncovers the piece being played once its level is won, whichever screen the win leads to. A win is a rise of
/// the saved jigsaw win count past the count kept when the piece started, so a quit between the win and the
/// uncovering still uncovers the piece at the next start, and never twice.
/// </summary>
public sealed class JigsawWinWatcher
{
    private bool listening;

    public required JigsawSystem jigsaw { get; init; }

    /// <summary>The saved count of jigsaw levels won.</summary>
    public required IntVariable jigsawWins { get; init; }

    /// <summary>The count when the piece being played started.</summary>
    public required IntVariable startWins { get; init; }

    /// <summary>The piece most recently uncovered, until the jigsaw screen has shown it.</summary>
    public string? LastUncovered { get; set; }

    public void Start()
    {
        if (!listening)
        {
            listening = true;
            jigsawWins.Subscribe(Check);
        }

        Check();
    }

    public void Stop()
    {
        if (listening)
        {
            listening = false;
            jigsawWins.Unsubscribe(Check);
        }
    }

    /// <summary>Starts the level of a piece, remembering the win count it starts from.</summary>
    public void Play(string pieceId, EPieceType difficulty, Zarnel.UI.UIStateBase afterWon, Zarnel.UI.UIStateBase afterQuit)
    {
        startWins.Value = jigsawWins.Value;
        jigsaw.StartLevel(pieceId, difficulty, afterWon, afterQuit);
    }

    public void Check()
    {
        if (jigsaw.PlayingPiece.Length == 0 || jigsawWins.Value <= startWins.Value)
        {
            return;
        }

        startWins.Value = jigsawWins.Value;
        LastUncovered = jigsaw.OnLevelWon() ?? LastUncovered;
    }
}
