using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Zarnel.JigsawPuzzle;

namespace Skein.Screens.Jigsaw;

public sealed partial class UI_Jigsaw
{
    private bool revealing;
    private string? revealingPiece;
    private bool showPostcards;

    /// <summary>
    /// A tap on a piece: its level starts when it belongs to the part being played; a piece of a later part shakes
    /// and says which part comes first. An uncovered piece has nothing to play.
    /// </summary>
    public void OnPieceTapped(string pieceId)
    {
        if (!IsPlayable || jigsaw.currentEvent.currentEventData is not { } data || jigsaw.piecesCompleted.Value.Contains(pieceId))
        {
            return;
        }

        var part = int.Parse(pieceId.AsSpan(0, pieceId.IndexOf('_', StringComparison.Ordinal)), CultureInfo.InvariantCulture);
        if (part != CurrentPart)
        {
            board.Piece(pieceId)?.Object.ShakePosition(0.3f, 10, 12);
            toast.Show("jigsaw_finish_part_first", 2.4f, CurrentPart);
            return;
        }

        watcher.Play(pieceId, data.parts[part - 1].difficulty, activeStates[0], activeStates[0]);
    }

    // The piece a win earned turns from its back to the picture, with a little bounce.
    private IEnumerable<Wait> Reveal(string pieceId)
    {
        revealing = true;
        revealingPiece = pieceId;
        Refill();
        yield return Wait.Seconds(0.45f);
        revealingPiece = null;
        Refill();
        if (board.Piece(pieceId) is { } piece)
        {
            piece.Object.SetAsLastSibling();
            piece.Object.PunchScale(new Vector2(0.22f, 0.22f), 0.5f, vibrato: 5);
        }

        yield return Wait.Seconds(0.8f);
        revealing = false;
    }

    // A finished part's reward goes to the reward popup, and a finished picture to the postcards after it. Asked
    // every frame while the screen is on top, so it is written without closures.
    private void OfferWhatIsOwed()
    {
        var pending = jigsaw.PendingPart;
        if (jigsaw.currentEvent.currentEventData is { } data && (pending != 0 || jigsaw.currentEvent.pendingReward.Value > 0))
        {
            if (pending != 0 && IsLastPart(data, pending) && !finished.Value.Contains(data.id))
            {
                finished.Value = [.. finished.Value, data.id];
                showPostcards = true;
            }

            jigsaw.PresentPendingReward(activeStates[0]);
            return;
        }

        if (showPostcards)
        {
            showPostcards = false;
            OpenPostcards();
        }
    }

    // Whether paying this part leaves every part of the picture uncovered and paid.
    private bool IsLastPart(JigsawEventData data, int pending)
    {
        for (var p = 1; p <= data.parts.Count; p++)
        {
            if (jigsaw.CompletedPieces(p) < data.parts[p - 1].pieces || (p != pending && !jigsaw.currentEvent.presentedParts.Contains(p)))
            {
                return false;
            }
        }

        return true;
    }
}
