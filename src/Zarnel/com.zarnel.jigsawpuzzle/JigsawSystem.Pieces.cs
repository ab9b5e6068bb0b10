using System.Globalization;
using Zarnel.UI;

namespace Zarnel.JigsawPuzzle;

/// <summary>Playing a piece, uncovering it on the win, and paying for finished parts.</summary>
public sealed partial class JigsawSystem
{
    private string playingPiece = "";

    /// <summary>The piece whose level is being played: kept between runs when the configuration says so.</summary>
    public string PlayingPiece => Config.storeCurrentPieceIdBetweenSessions ? currentPieceId.Value : playingPiece;

    public static string PieceId(int part, int piece) => part.ToString(CultureInfo.InvariantCulture) + "_" + piece.ToString("D2", CultureInfo.InvariantCulture);

    // Counted in a plain loop: the open jigsaw screen asks every frame, and a still screen allocates nothing.
    public int CompletedPieces(int part)
    {
        var count = 0;
        foreach (var id in piecesCompleted.Value)
        {
            var cut = id.IndexOf('_', StringComparison.Ordinal);
            if (cut > 0 && int.TryParse(id.AsSpan(0, cut), NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p == part)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Starts the level of a piece at the next level of the piece's difficulty.</summary>
    public void StartLevel(string pieceId, EPieceType difficulty, UIStateBase stateToReturnAfterWon, UIStateBase stateToReturnAfterQuit)
    {
        if (Config.gameplayLogic is not { } play)
        {
            return;
        }

        if (Config.storeCurrentPieceIdBetweenSessions)
        {
            currentPieceId.Value = pieceId;
        }

        playingPiece = pieceId;
        play.StartLevel(currentEvent.GetNextLevelId(difficulty), difficulty, stateToReturnAfterWon, stateToReturnAfterQuit, pieceId);
    }

    /// <summary>
    /// The played piece's level was won: the piece is uncovered (once, however often this is called), a part it
    /// completes owes its reward, and the game is asked for tokens and an interstitial. Returns the uncovered piece's id.
    /// </summary>
    public string? OnLevelWon()
    {
        var piece = PlayingPiece;
        currentPieceId.Value = "";
        playingPiece = "";
        if (currentEvent.currentEventData is not { } data || !IsEventRunning || !IsValidPiece(data, piece) || piecesCompleted.Value.Contains(piece))
        {
            return null;
        }

        piecesCompleted.Value = [.. piecesCompleted.Value, piece];
        var part = int.Parse(piece.AsSpan(0, piece.IndexOf('_', StringComparison.Ordinal)), CultureInfo.InvariantCulture);
        if (CompletedPieces(part) >= data.parts[part - 1].pieces)
        {
            currentEvent.pendingReward.Value += data.parts[part - 1].reward.amount;
        }

        Config.gameplayLogic?.AskForCollectiblesTokens();
        if (Config.showInterstitial)
        {
            Config.gameplayLogic?.TryToShowInterstitial();
        }

        return piece;
    }

    /// <summary>The first finished part whose reward was not shown, numbered from 1; 0 when none.</summary>
    public int PendingPart
    {
        get
        {
            var parts = currentEvent.currentEventData?.parts ?? [];
            for (var p = 1; p <= parts.Count; p++)
            {
                if (CompletedPieces(p) >= parts[p - 1].pieces && !currentEvent.presentedParts.Contains(p))
                {
                    return p;
                }
            }

            return 0;
        }
    }

    /// <summary>
    /// Shows what is owed through the game's reward popup: the part is marked presented and the amount cleared
    /// before the popup opens, which keeps its own pending record, so a quit can neither lose nor repeat it.
    /// </summary>
    public bool PresentPendingReward(UIStateBase stateToReturn)
    {
        var part = PendingPart;
        var owed = currentEvent.pendingReward.Value;
        if (Config.rewardLogic is not { } popup || (part == 0 && owed <= 0))
        {
            return false;
        }

        var amount = part > 0 ? Math.Min(owed, currentEvent.currentEventData!.parts[part - 1].reward.amount) : owed;
        if (part > 0)
        {
            currentEvent.presentedParts.Add(part);
        }

        currentEvent.pendingReward.Value = owed - amount;
        var name = currentEvent.currentEventData?.parts.ElementAtOrDefault(part - 1)?.reward.rewardName ?? "jigsaw_reward";
        popup.AddReward(new JigsawReward { rewardName = name, amount = amount }, part, stateToReturn);
        return true;
    }

    /// <summary>The double offer's advert was watched: the same amount again, as collectibles tokens.</summary>
    public void DoubleReward(int amount) => Config.gameplayLogic?.AddTokensForDoubledReward(amount);

    private bool IsPictureComplete(JigsawEventData data)
    {
        for (var p = 1; p <= data.parts.Count; p++)
        {
            if (CompletedPieces(p) < data.parts[p - 1].pieces || !currentEvent.presentedParts.Contains(p))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsValidPiece(JigsawEventData data, string piece)
    {
        var cut = piece.IndexOf('_', StringComparison.Ordinal);
        return cut > 0
            && int.TryParse(piece.AsSpan(0, cut), NumberStyles.None, CultureInfo.InvariantCulture, out var part)
            && int.TryParse(piece.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            && part >= 1 && part <= data.parts.Count && n >= 1 && n <= data.parts[part - 1].pieces
            && piece == PieceId(part, n);
    }
}
