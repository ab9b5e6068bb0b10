/*
 * Forces the event's saved state into chosen situations without playing levels. The methods write
 * piece ids, deadlines or the cooldown directly, and some then call Refresh or FinishCurrentEvent
 * so the normal rotation acts on the change. Those that raise popupRefresh do it last, so a
 * listener reads the finished state.
 */
namespace Zarnel.JigsawPuzzle;

/// <summary>The QA debug screen's shortcuts through the event.</summary>
public sealed partial class JigsawSystem
{
    /// <summary>Uncovers all but <paramref name="piecesIncomplete"/> pieces of the first unfinished part.</summary>
    public void DebugCompletePart(int piecesIncomplete)
    {
        if (currentEvent.currentEventData is not { } data)
        {
            return;
        }

        for (var part = 1; part <= data.parts.Count; part++)
        {
            var count = data.parts[part - 1].pieces;
            if (CompletedPieces(part) >= count)
            {
                continue;
            }

            // With 9 pieces and piecesIncomplete 2 this yields pieces 1 to 7; the union keeps
            // pieces already uncovered and adds no duplicates.
            var ids = Enumerable.Range(1, Math.Max(0, count - piecesIncomplete)).Select(n => PieceId(part, n));
            piecesCompleted.Value = [.. piecesCompleted.Value.Union(ids)];
            // Marked as presented, the part is passed over by PendingPart.
            if (!currentEvent.presentedParts.Contains(part))
            {
                currentEvent.presentedParts.Add(part);
            }

            break;
        }

        popupRefresh.Invoke();
    }

    public void DebugCompletePieces(int piecesIncomplete) => DebugCompletePart(piecesIncomplete);

    public void DebugStartNextEvent()
    {
        nextEventCooldownDeadline.Value = Now;
        Refresh();
        popupRefresh.Invoke();
    }

    public void DebugFinishCurrentEvent()
    {
        currentEvent.currentEventDeadline.Value = Now;
        // Activated before finishing clears the pieces and moves the cycle on.
        hallOfFame.Activate();
        FinishCurrentEvent(0);
    }

    public void DebugNextEventCooldown(int s)
    {
        nextEventCooldownDeadline.Value = Now + s;
        popupRefresh.Invoke();
    }

    public void DebugCurrentEventTimeLeft(int s)
    {
        currentEvent.currentEventDeadline.Value = Now + s;
        popupRefresh.Invoke();
    }

    public void DebugEventDataChanged() => currentEvent.CurrentEventChanged?.Invoke();
}
