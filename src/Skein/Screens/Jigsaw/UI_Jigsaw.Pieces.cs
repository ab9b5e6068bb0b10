using System.Globalization;
using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Jigsaw;

public sealed partial class UI_Jigsaw
{
    private bool revealing;
    private string? revealingPiece;
    private bool showPostcards;

    /// <summary>A tap on a piece: its level starts when it belongs to the part being played.</summary>
    public void OnPieceTapped(string pieceId)
    {
        if (!IsPlayable || jigsaw.currentEvent.currentEventData is not { } data)
        {
            return;
        }

        var part = int.Parse(pieceId.AsSpan(0, pieceId.IndexOf('_', StringComparison.Ordinal)), CultureInfo.InvariantCulture);
        if (part != CurrentPart || jigsaw.piecesCompleted.Value.Contains(pieceId))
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
        signature = "";
        Refill();
        yield return Wait.Seconds(0.45f);
        revealingPiece = null;
        signature = "";
        Refill();
        if (board.Piece(pieceId) is { } piece)
        {
            piece.Object.SetAsLastSibling();
            piece.Object.PunchScale(new Vector2(0.22f, 0.22f), 0.5f, vibrato: 5);
        }

        yield return Wait.Seconds(0.8f);
        revealing = false;
    }

    // A finished part's reward goes to the reward popup, and a finished picture to the postcards after it.
    private void OfferWhatIsOwed()
    {
        if (jigsaw.currentEvent.currentEventData is { } data && (jigsaw.PendingPart != 0 || jigsaw.currentEvent.pendingReward.Value > 0))
        {
            var last = jigsaw.PendingPart != 0 && Enumerable.Range(1, data.parts.Count)
                .All(p => jigsaw.CompletedPieces(p) >= data.parts[p - 1].pieces && (p == jigsaw.PendingPart || jigsaw.currentEvent.presentedParts.Contains(p)));
            if (last && !finished.Value.Contains(data.id))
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
}
